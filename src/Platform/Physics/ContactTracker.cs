using System.Numerics;
using Platform.Scenes;

namespace Platform.Physics;

/// <summary>
/// The touching pairs, one per pair of colliders however many shapes touch, and the deliveries after
/// each step: enter for a new pair, stay for a lasting one, exit for one that ended or lost a collider.
/// A pair of two bodies at rest (static or asleep) is not looked at again but lasts until one moves.
/// Pairs are delivered in the order their colliders joined the world (the lower id, then the higher):
/// the broad phase offers them in hash-set order, which a replay could not count on.
/// </summary>
internal sealed class ContactTracker
{
    private readonly Dictionary<(ulong, ulong), ContactPair> _byColliders = new();
    private readonly List<ContactPair> _pairs = new();
    private readonly Stack<ContactPair> _spare = new();
    private readonly List<Vector3> _points = new();

    // _pairs up to here are in delivery order; pairs found since were appended after them.
    private int _ordered;

    public int step { get; private set; }

    /// <summary>The contact points of the last delivery, for the developer view.</summary>
    public IReadOnlyList<Vector3> points => _points;

    public void BeginStep() => step++;

    public ContactPair Touch(Collider a, Collider b, bool trigger)
    {
        var pair = Find(a, b, trigger);
        pair.Touch(step);
        return pair;
    }

    /// <summary>Two colliders that are about to touch: remembered, so the enter tells how fast they came.</summary>
    public void Approach(Collider a, Collider b) => Find(a, b, trigger: false).Approach(step);

    private ContactPair Find(Collider a, Collider b, bool trigger)
    {
        if (a.contactId > b.contactId)
            (a, b) = (b, a);
        var key = (a.contactId, b.contactId);
        if (!_byColliders.TryGetValue(key, out var pair))
        {
            pair = _spare.Count > 0 ? _spare.Pop() : new ContactPair();
            pair.key = key;
            pair.Begin(a, b, trigger, step);
            _byColliders.Add(key, pair);
            _pairs.Add(pair);
        }
        return pair;
    }

    /// <summary>A collider left the world: its pairs end, and sleeping bodies it touched wake up to notice.</summary>
    public void OnColliderLeft(Collider collider)
    {
        // By index: a handler may disable a collider while the pairs are being delivered.
        for (int i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (!ReferenceEquals(pair.first, collider) && !ReferenceEquals(pair.second, collider))
                continue;
            pair.broken = true;
            var other = ReferenceEquals(pair.first, collider) ? pair.second : pair.first;
            if (other.owner?.body is { IsActive: false } sleeping)
                sleeping.SetActivationState(true);
        }
    }

    /// <summary>Delivers this step's news; <paramref name="scan"/> is asked again about touching pairs it did not report.</summary>
    public void Deliver(ContactScan scan)
    {
        _points.Clear();
        OrderNewPairs();
        int kept = 0;
        for (int i = 0; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            if (Deliver(pair, scan))
                _pairs[kept++] = pair;
            else
                Retire(pair);
        }
        _pairs.RemoveRange(kept, _pairs.Count - kept);
        _ordered = _pairs.Count;
    }

    // An insertion of the few new pairs into the ordered rest: no allocation, and little work on a step that finds none.
    private void OrderNewPairs()
    {
        for (int i = _ordered; i < _pairs.Count; i++)
        {
            var pair = _pairs[i];
            int j = i;
            for (; j > 0 && Precedes(pair, _pairs[j - 1]); j--)
                _pairs[j] = _pairs[j - 1];
            _pairs[j] = pair;
        }
    }

    private static bool Precedes(ContactPair a, ContactPair b) =>
        a.key.Item1 < b.key.Item1 || (a.key.Item1 == b.key.Item1 && a.key.Item2 < b.key.Item2);

    // Returns whether the pair lasts.
    private bool Deliver(ContactPair pair, ContactScan scan)
    {
        if (pair.touching && !pair.IsTouching(step))
            scan.Recheck(pair);
        if (!pair.IsTouching(step))
        {
            if (pair.touching)
            {
                pair.touching = false;
                ContactDelivery.Exit(pair);
            }
            return pair.IsSeen(step);
        }
        if (pair.touching)
        {
            ContactDelivery.Stay(pair);
        }
        else
        {
            pair.touching = true;
            ContactDelivery.Enter(pair);
        }
        foreach (var contact in pair.forFirst.contacts)
            _points.Add(contact.point);
        return true;
    }

    private void Retire(ContactPair pair)
    {
        _byColliders.Remove(pair.key);
        pair.first = pair.second = null!;
        pair.forFirst.Forget();
        pair.forSecond.Forget();
        pair.firstBodyObject = pair.secondBodyObject = null;
        _spare.Push(pair);
    }
}
