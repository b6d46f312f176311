/*
 * Steers a shot each frame from the moment an Init turns it on until StopMove, or being disabled,
 * turns it off. Under sin it writes the position itself, from a centre that the Init with a sign
 * and a start resets. Under follow the body does the moving and just the rotation is set here.
 */
namespace Duskmarch.Game.Enemies.Base;

/// <summary>Shapes a shot's flight: it weaves about a moving centre, or points the way that its body flies.</summary>
public sealed class MovementCurve : Component
{
    public enum MoveType
    {
        none,
        follow,
        sin,
    }

    public MoveType curveMove;
    public bool usingUpdate = true;
    public bool isMoving;
    public float m_speed = 1;
    public float m_amplitude = 1;

    /// <summary>Seconds for one wave.</summary>
    public float m_period = 1;

    private Vector2 m_centerPosition;
    private float m_degrees;
    private int sign;

    public void Init() => isMoving = true;

    public void Init(int sign, Vector2 pos)
    {
        (this.sign, m_centerPosition, m_degrees) = (sign, pos, 0);
        Init();
    }

    public void StopMove() => isMoving = false;

    protected override void OnDisable() => StopMove();

    protected override void OnFrame()
    {
        if (!isMoving || !usingUpdate)
            return;
        if (curveMove == MoveType.sin)
            Weave(App.Clock.Delta);
        else if (curveMove == MoveType.follow)
            Node.Rotation = Rotation.Tilt(MyUtils.angleTwoVector(Node.Require<Body>().Velocity, Vector2.Zero));
    }

    private void Weave(float seconds)
    {
        m_centerPosition.X += m_speed * seconds * sign;
        // The phase wraps at 360. With a period of 1, a quarter second adds 90 degrees, from the
        // centre line to full amplitude.
        m_degrees = (m_degrees + seconds * 360 / m_period) % 360;
        Node.Position = m_centerPosition + new Vector2(0, m_amplitude * MathF.Sin(float.DegreesToRadians(m_degrees)));
    }
}
