namespace Duskmarch.Engine.Tweens;

/// <summary>Tweens of a node's transform. The one-axis moves leave the other axis to gravity or to another tween.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        public bool IsTweening => App.Tweens.IsTweening(node);

        /// <summary>Kills the tweens of the transform; those of its components go on.</summary>
        public void KillTweens() => App.Tweens.Kill(node);

        public Tween MoveTo(Vector2 position, float duration) =>
            Tween.Value(node, () => node.Position, value => node.Position = value, position, duration);

        public Tween MoveXTo(float x, float duration) =>
            Tween.Value(node, () => node.X, value => node.X = value, x, duration);

        public Tween MoveBy(Vector2 step, float duration) =>
            From(node, node => node.Position, duration, (start, t) => node.Position = start + step * t);

        public Tween MoveXBy(float step, float duration) =>
            From(node, node => node.X, duration, (start, t) => node.X = start + step * t);

        public Tween MoveYBy(float step, float duration) =>
            From(node, node => node.Y, duration, (start, t) => node.Y = start + step * t);

        public Tween MoveLocalXTo(float x, float duration) =>
            Tween.Value(
                node,
                () => node.LocalPosition.X,
                value => node.LocalPosition = node.LocalPosition with { X = value },
                x,
                duration
            );

        public Tween MoveLocalYTo(float y, float duration) =>
            Tween.Value(
                node,
                () => node.LocalPosition.Y,
                value => node.LocalPosition = node.LocalPosition with { Y = value },
                y,
                duration
            );

        public Tween ScaleTo(Vector2 scale, float duration) =>
            Tween.Value(node, () => node.LocalScale, value => node.LocalScale = value, scale, duration);

        public Tween ScaleTo(float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

        /// <summary>Tilts to a local angle as written: 720 from 0 is two full turns.</summary>
        public Tween TiltTo(float degrees, float duration) =>
            Tween.Value(
                node,
                () => node.LocalRotation.Degrees,
                value => node.LocalRotation = node.LocalRotation with { Degrees = value },
                degrees,
                duration
            );

        /// <summary>Swings the scale about its present value and lets it settle back.</summary>
        public Tween PunchScale(float strength, float duration, int swings = 3) =>
            From(
                    node,
                    node => node.LocalScale,
                    duration,
                    (start, t) => node.LocalScale = start + new Vector2(strength * Wobble(t, swings))
                )
                .Eased(Ease.Linear);

        /// <summary>Travels from where the node is through world points, in straight legs at an even pace.</summary>
        public Tween MoveAlong(IReadOnlyList<Vector2> points, float duration) =>
            From(
                node,
                node => new Polyline([node.Position, .. points]),
                duration,
                (path, t) => node.Position = path.At(t)
            );
    }

    private static Tween From<T>(Node node, Func<Node, T> readStart, float duration, Action<T, float> apply) =>
        Tween.Start(node, duration, () =>
        {
            var start = readStart(node);
            return t => apply(start, t);
        });

    private static float Wobble(float t, int swings) => float.SinPi(t * swings) * (1 - t);
}
