namespace Duskmarch.Engine.Camera;

/// <summary>A shake that starts at a strength in world units and dies away.</summary>
public sealed record Shake(Vector2 Strength, float Seconds, float SwingsPerSecond = 17);

/// <summary>Shakes what the camera on its node shows, without moving the node. Shakes that overlap add up.</summary>
public sealed class CameraShaker : Component
{
    /// <summary>The axes swing at different rates so that the view does not slide along one line.</summary>
    private const float SidewaysRate = 0.73f;

    private readonly List<(Shake Shake, double Start)> _running = [];

    /// <summary>Whether the shake started last is still running.</summary>
    public bool IsShaking => _running is [.., var last] && !HasEnded(last);

    /// <inheritdoc cref="FollowCamera.Order"/>
    public override int Order => -100;

    public void Start(Shake shake) => _running.Add((shake, App.Clock.Now));

    public void Stop() => _running.Clear();

    protected override void OnLateFrame()
    {
        if (_running.TrueForAll(HasEnded))
            Stop();
        var offset = Vector2.Zero;
        foreach (var (shake, start) in _running)
        {
            var age = (float)(App.Clock.Now - start);
            var phase = 2 * age * shake.SwingsPerSecond;
            var swing = new Vector2(float.SinPi(phase * SidewaysRate), float.CosPi(phase));
            offset += swing * shake.Strength * (1 - Ease.OutQuad.Apply(age / shake.Seconds));
        }
        Node.DrawOffset = offset;
    }

    private static bool HasEnded((Shake Shake, double Start) run) => App.Clock.Now >= run.Start + run.Shake.Seconds;
}
