using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>The four contact slots of a Jitter arbiter by index.</summary>
internal static class ContactSlots
{
    public const int Count = 4;

    /// <summary>Live after the step, or used by its solve: a sliding contact breaks as it slides yet touched all the same.</summary>
    public static bool Touched(in ContactData data, int slot) => (data.UsageMask & (0x11u << slot)) != 0;

    public static ref ContactData.Contact Get(ref ContactData data, int slot)
    {
        switch (slot)
        {
            case 0:
                return ref data.Contact0;
            case 1:
                return ref data.Contact1;
            case 2:
                return ref data.Contact2;
            default:
                return ref data.Contact3;
        }
    }
}
