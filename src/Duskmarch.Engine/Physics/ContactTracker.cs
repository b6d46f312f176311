using System.Runtime.InteropServices;

namespace Duskmarch.Engine.Physics;

/// <summary>Two overlapping colliders, and how far into the frame they met.</summary>
internal readonly struct Contact(Collider first, Collider second, float moment) : IComparable<Contact>
{
    private readonly int _firstSerial = first.Serial;
    private readonly int _secondSerial = second.Serial;
    private readonly float _moment = moment;

    public Collider First => first;

    public Collider Second => second;

    public long Key => (long)Math.Min(_firstSerial, _secondSerial) << 32 | (uint)Math.Max(_firstSerial, _secondSerial);

    /// <summary>False once either side has been switched off, even if it is already back in another role.</summary>
    public bool IsCurrent => first.Serial == _firstSerial && second.Serial == _secondSerial;

    public int CompareTo(Contact other) => (_moment, Key).CompareTo((other._moment, other.Key));
}

/// <summary>Compares each frame's overlaps with the last frame's and reports those that began and ended.</summary>
internal sealed class ContactTracker
{
    private readonly BroadPhase _broadPhase = new();
    private readonly List<Contact> _begun = [];
    private readonly List<Contact> _found = [];
    private Dictionary<long, Contact> _standing = [];
    private Dictionary<long, Contact> _former = [];

    public void Report(List<Collider> colliders, LayerTable layers)
    {
        (_standing, _former) = (_former, _standing);
        _broadPhase.Find(colliders, layers, _found);
        foreach (var contact in _found)
        {
            if (_standing.TryAdd(contact.Key, contact) && !_former.Remove(contact.Key))
                _begun.Add(contact);
        }

        foreach (var ended in _former.Values)
            TellBoth(ended, hasBegun: false);

        // A shot that passed two fighters in one frame must reach the nearer one first.
        CollectionsMarshal.AsSpan(_begun).Sort();
        foreach (var contact in _begun)
        {
            if (contact.IsCurrent)
                TellBoth(contact, hasBegun: true);
            else
                _standing.Remove(contact.Key);
        }

        _found.Clear();
        _begun.Clear();
        _former.Clear();
    }

    // The second side is told whatever the first did to itself: a shot that recycles itself still delivers its hit.
    private static void TellBoth(Contact contact, bool hasBegun)
    {
        Tell(contact.First.Node, contact.Second, hasBegun);
        Tell(contact.Second.Node, contact.First, hasBegun);
    }

    private static void Tell(Node node, Collider other, bool hasBegun)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            App.Faults.Guard((Listener: node.Components[i], other, hasBegun), static call =>
                call.Listener.HearContact(call.other, call.hasBegun)
            );
        }
    }
}
