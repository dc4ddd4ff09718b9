using Platform.Physics;
using Platform.Scenes;

namespace PlatformTests.Physics;

/// <summary>Writes down every contact callback its object receives, as "Kind:other".</summary>
public sealed class ContactLog : Behaviour
{
    public readonly List<string> events = new();
    public Collision? lastEnter;
    public ContactPoint firstEnterContact;

    /// <summary>The first contact point of each enter, by the other collider's name.</summary>
    public readonly Dictionary<string, ContactPoint> enterContacts = new();

    /// <summary>The events with runs of the same one folded into one ("Stay" × 30 reads as one "Stay").</summary>
    public List<string> Folded()
    {
        var folded = new List<string>();
        foreach (var e in events)
        {
            if (folded.Count == 0 || folded[^1] != e)
                folded.Add(e);
        }
        return folded;
    }

    public int Count(string e) => events.Count(x => x == e);

    protected override void OnTriggerEnter(Collider other) => events.Add("TriggerEnter:" + other.name);

    protected override void OnTriggerStay(Collider other) => events.Add("TriggerStay:" + other.name);

    protected override void OnTriggerExit(Collider other) => events.Add("TriggerExit:" + other.name);

    protected override void OnCollisionEnter(Collision collision)
    {
        events.Add("CollisionEnter:" + collision.collider.name);
        lastEnter = collision;
        if (collision.contactCount > 0)
            firstEnterContact = enterContacts[collision.collider.name] = collision.GetContact(0);
    }

    protected override void OnCollisionStay(Collision collision) => events.Add("CollisionStay:" + collision.collider.name);

    protected override void OnCollisionExit(Collision collision) => events.Add("CollisionExit:" + collision.collider.name);
}
