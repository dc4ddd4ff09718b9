/*
 * Pins down how AtomicVariable notifies its two kinds of subscribers, those taking the label and
 * value and those taking nothing. Both handlers write to one shared log, so a single comparison
 * checks order, count and values.
 */
namespace GameTests.core;

public class AtomicVariableTests
{
    private readonly AtomicVariable<Status, float> _gauge = new(Status.Poison, 5f);
    private readonly List<string> _calls = [];

    private void OnChanged(Status status, float value) => _calls.Add($"{status}={value}");

    private void OnChangedEvent() => _calls.Add("event");

    [Fact]
    public void Assigning_the_held_value_still_notifies_the_pair_list_first()
    {
        // Subscribed in the opposite order to show the order is the lists', not the subscriptions'.
        _gauge.Subscribe(OnChangedEvent);
        _gauge.Subscribe(OnChanged);

        // The gauge was created with 5, so this assignment changes nothing and must still notify.
        _gauge.Value = 5f;
        _gauge.Value = 12.5f;

        Assert.Equal(["Poison=5", "event", "Poison=12.5", "event"], _calls);
        Assert.Equal(12.5f, _gauge.Value);
        Assert.Equal(Status.Poison, _gauge.Type);
    }

    [Fact]
    public void Unsubscribe_removes_only_from_the_matching_list()
    {
        _gauge.Subscribe(OnChanged);
        _gauge.Subscribe(OnChangedEvent);

        // After this, assigning 1 logs only "event"; once the second handler is gone too,
        // assigning 2 logs nothing.
        _gauge.Unsubscribe(OnChanged);
        _gauge.Value = 1f;
        _gauge.Unsubscribe(OnChangedEvent);
        _gauge.Value = 2f;

        Assert.Equal(["event"], _calls);
    }

    [Fact]
    public void Default_label_and_value_and_no_subscribers_needed()
    {
        var gauge = new AtomicVariable<Status, float>();

        gauge.Value = 150f;

        Assert.Equal(Status.None, gauge.Type);
        Assert.Equal(150f, gauge.Value);
    }
}
