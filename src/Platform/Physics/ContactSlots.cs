using Jitter2.Dynamics;

namespace Platform.Physics;

/// <summary>The four contact slots of a Jitter arbiter by index; a slot is live where the usage mask has its bit.</summary>
internal static class ContactSlots
{
    public const int Count = 4;

    public static bool IsLive(in ContactData data, int slot) => (data.UsageMask & (1u << slot)) != 0;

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
