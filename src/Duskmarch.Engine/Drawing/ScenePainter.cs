/*
 * Rebuilds the draw list from the node trees whenever GameLoop.Draw calls Paint. World visuals are
 * gathered into _world, sorted and drawn through the camera; each canvas is then walked depth
 * first, parents before children, with alpha and clip handed down. WorldCamera and Canvas register
 * themselves here in their enable and disable callbacks. A visual that throws while drawing is
 * hidden and reported, and the rest of the frame goes on.
 */
using System.Runtime.InteropServices;
using Duskmarch.Engine.Camera;

namespace Duskmarch.Engine.Drawing;

/// <summary>Turns the scene into a draw list: the world through the camera, then each canvas.</summary>
internal sealed class ScenePainter
{
    private readonly List<Canvas> _canvases = [];
    private readonly List<Placed> _world = [];

    public WorldCamera? Camera { get; set; }

    /// <summary>The enabled canvases, bottom first.</summary>
    public IReadOnlyList<Canvas> Canvases
    {
        get
        {
            // An insertion sort: stable, and free when nothing has changed.
            for (var i = 1; i < _canvases.Count; i++)
            {
                // Only a strictly higher order moves, so canvases of equal order stay in the order
                // in which they were enabled.
                for (var j = i; j > 0 && _canvases[j - 1].SortOrder > _canvases[j].SortOrder; j--)
                    (_canvases[j - 1], _canvases[j]) = (_canvases[j], _canvases[j - 1]);
            }
            return _canvases;
        }
    }

    public void Add(Canvas canvas) => _canvases.Add(canvas);

    public void Remove(Canvas canvas) => _canvases.Remove(canvas);

    public void Paint(DrawList list)
    {
        list.Clear();
        PaintWorld(list);
        var canvases = Canvases;
        for (var i = 0; i < canvases.Count; i++)
            PaintInterface(list, canvases[i].Node, canvases[i], DrawState.WholeCanvas);
    }

    private void PaintWorld(DrawList list)
    {
        // The lasting nodes are gathered second, so at equal layer and order they lie over the
        // scene.
        Collect(App.Scenes.Current.Root, Vector2.Zero);
        Collect(App.Scenes.Lasting, Vector2.Zero);
        CollectionsMarshal.AsSpan(_world).Sort();

        // Pictures are measured in art pixels and nodes in world units, so this scale is applied
        // first. At the default field of view the camera's scale of 100 cancels it.
        var artToNode = Matrix3x2.CreateScale(1 / WorldCamera.PixelsPerUnit);
        // Without a camera the view is centred on the world's origin at the default zoom.
        var view = Camera?.WorldToCanvas ?? Matrix3x2.CreateScale(WorldCamera.PixelsPerUnit);
        foreach (var placed in _world)
        {
            var world = placed.Visual.Node.WorldMatrix;
            // Added after the node's own matrix, so the offset runs along the world's axes,
            // whatever the node's rotation or scale.
            world.Translation += placed.Offset;
            Draw(list, placed.Visual, DrawState.WholeCanvas with { Transform = artToNode * world * view });
        }
        // Collect numbers visuals by the list's count, so each paint has to start with it empty.
        _world.Clear();
    }

    private void Collect(Node node, Vector2 offset)
    {
        // A canvas's subtree is left to PaintInterface.
        if (!node.IsActive || node.Get<Canvas>() is not null)
            return;
        // Offsets add up down the tree, so a node's children shift with it.
        offset += node.DrawOffset;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true, IsVisible: true } visual)
                _world.Add(new Placed(visual, offset, _world.Count));
        }
        for (var i = 0; i < node.Children.Count; i++)
            Collect(node.Children[i], offset);
    }

    private static void PaintInterface(DrawList list, Node node, Canvas canvas, DrawState state)
    {
        // A nested canvas is painted in its own turn, by its own sort order; without this test its
        // nodes would be drawn twice.
        if (!node.IsActive || (node.Get<Canvas>() ?? canvas) != canvas)
            return;
        // The state is a copy, so changes reach this node's descendants but not its siblings. The
        // transform is replaced, not multiplied, because WorldMatrix already includes the parents.
        state.Transform = node.WorldMatrix;
        // Groups run before any visual is drawn, so their place among the node's components does
        // not matter.
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is IDrawGroup group and Component { IsRunning: true })
                group.Apply(ref state);
        }
        if (state.Alpha <= 0 || state.Clip.IsEmpty)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true, IsVisible: true } visual)
                Draw(list, visual, state);
        }
        for (var i = 0; i < node.Children.Count; i++)
            PaintInterface(list, node.Children[i], canvas, state);
    }

    private static void Draw(DrawList list, Visual visual, in DrawState state)
    {
        try
        {
            visual.Draw(list, state);
        }
        catch (Exception error)
        {
            // It would fail again in every frame and flood the log.
            visual.IsVisible = false;
            App.Faults.Report(error, visual);
        }
    }

    private readonly record struct Placed(Visual Visual, Vector2 Offset, int Sequence) : IComparable<Placed>
    {
        /// <summary>
        /// The span sort is not stable; Sequence settles ties by place in the tree and keeps
        /// overlapping visuals from swapping between frames.
        /// </summary>
        public int CompareTo(Placed other) =>
            Visual.SortLayer != other.Visual.SortLayer ? Visual.SortLayer.CompareTo(other.Visual.SortLayer)
            : Visual.SortOrder != other.Visual.SortOrder ? Visual.SortOrder.CompareTo(other.Visual.SortOrder)
            : Sequence.CompareTo(other.Sequence);
    }
}
