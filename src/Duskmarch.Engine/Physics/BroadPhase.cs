/*
 * Turns a frame's colliders into contacts: Find measures each into its layer's list, sorts the
 * lists by left edge and sweeps those of each touching pair. The order lets a sweep stop at the
 * first box that starts beyond the current one's right edge; Test then compares the exact shapes.
 * The lists are emptied after use and refilled on the next call.
 */
using System.Runtime.InteropServices;

namespace Duskmarch.Engine.Physics;

/// <summary>
/// Finds the overlapping colliders. Each layer is sorted along x and swept only against the layers that it touches,
/// so a crowd on one layer costs nothing among itself.
/// </summary>
internal sealed class BroadPhase
{
    private readonly List<Entry>[] _layers =
    [
        .. Enumerable.Range(0, LayerMask.LayerCount).Select(_ => new List<Entry>()),
    ];

    public void Find(List<Collider> colliders, LayerTable table, List<Contact> found)
    {
        foreach (var collider in colliders)
        {
            // A collider on a layer without pairs is not measured, so its SweepStart does not move
            // on either.
            if (table.Touching.Contains(collider.Node.Layer))
                _layers[collider.Node.Layer].Add(Measure(collider));
        }
        foreach (var layer in _layers)
            CollectionsMarshal.AsSpan(layer).Sort();
        foreach (var (first, second) in table.TouchingPairs)
        {
            var firsts = CollectionsMarshal.AsSpan(_layers[first]);
            if (first == second)
                SweepWithin(firsts, found);
            else
                SweepBetween(firsts, CollectionsMarshal.AsSpan(_layers[second]), found);
        }
        foreach (var layer in _layers)
            layer.Clear();
    }

    private static Entry Measure(Collider collider)
    {
        var end = collider.Shape;
        if (!collider.IsSwept)
            return new Entry(collider, end, Vector2.Zero, end.Bounds);
        // Without an earlier centre the way has no length. Measuring also stores the new centre,
        // so it must happen once per frame: a second call would find no movement.
        var start = end with { Centre = collider.SweepStart ?? end.Centre };
        collider.SweepStart = end.Centre;
        return new Entry(collider, start, end.Centre - start.Centre, start.Bounds.Union(end.Bounds));
    }

    private static void SweepWithin(ReadOnlySpan<Entry> entries, List<Contact> found)
    {
        for (var i = 0; i < entries.Length; i++)
        {
            // Starting at i + 1 keeps a collider from meeting itself and a pair from being tested
            // twice. With a right edge of 3 and later left edges of 2 and 5, only the first is
            // tested.
            for (var j = i + 1; j < entries.Length && entries[j].Bounds.Left <= entries[i].Bounds.Right; j++)
                Test(entries[i], entries[j], found);
        }
    }

    private static void SweepBetween(ReadOnlySpan<Entry> firsts, ReadOnlySpan<Entry> seconds, List<Contact> found)
    {
        while (!firsts.IsEmpty && !seconds.IsEmpty)
        {
            // Takes the leftmost box of both lists, tests it against the other list and drops it.
            // Nothing remaining starts further left, so no pair is missed or repeated. Both
            // branches pass the first layer's entry first, which keeps the order of the contact's
            // sides.
            if (firsts[0].Bounds.Left <= seconds[0].Bounds.Left)
            {
                for (var i = 0; i < seconds.Length && seconds[i].Bounds.Left <= firsts[0].Bounds.Right; i++)
                    Test(firsts[0], seconds[i], found);
                firsts = firsts[1..];
            }
            else
            {
                for (var i = 0; i < firsts.Length && firsts[i].Bounds.Left <= seconds[0].Bounds.Right; i++)
                    Test(firsts[i], seconds[0], found);
                seconds = seconds[1..];
            }
        }
    }

    private static void Test(in Entry first, in Entry second, List<Contact> found)
    {
        // The sweeps compare x only, so the bounds must still be checked along y.
        if (!first.Bounds.Overlaps(second.Bounds) || first.Collider.Node == second.Collider.Node)
            return;
        // Treats the second as standing still: moves of 10 and -10 become one move of 20.
        if (first.Start.Sweep(first.Move - second.Move, second.Start) is { } moment)
            found.Add(new Contact(first.Collider, second.Collider, moment));
    }

    private readonly record struct Entry(Collider Collider, Shape Start, Vector2 Move, Rect Bounds) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Bounds.Left.CompareTo(other.Bounds.Left);
    }
}
