/*
 * Checks that haptic calls are both logged with a time and forwarded to the backend, in call
 * order, using a clock the test sets by hand.
 */
using Platform.Device;

namespace PlatformTests.Device;

public class HapticsTests
{
    [Fact]
    public void Every_call_is_recorded_at_the_clock_time_and_passed_to_the_backend()
    {
        var now = 0.0;
        var rumbled = new List<HapticPulse>();
        var haptics = new Haptics(() => now) { backend = rumbled.Add };

        haptics.Pulse(HapticPulse.Light);
        // The clock is read at each call, so Heavy and Vibrate share 1.25 because the time doesn't
        // change between them.
        now = 1.25;
        haptics.Pulse(HapticPulse.Heavy);
        haptics.Vibrate();
        now = 3.5;
        haptics.Pulse(HapticPulse.Medium);

        Assert.Equal(
            [
                new HapticRecord(HapticPulse.Light, 0.0),
                new HapticRecord(HapticPulse.Heavy, 1.25),
                new HapticRecord(HapticPulse.Vibration, 1.25),
                new HapticRecord(HapticPulse.Medium, 3.5),
            ],
            haptics.played);
        // Vibrate has no argument and reaches the backend as HapticPulse.Vibration.
        Assert.Equal([HapticPulse.Light, HapticPulse.Heavy, HapticPulse.Vibration, HapticPulse.Medium], rumbled);
    }
}
