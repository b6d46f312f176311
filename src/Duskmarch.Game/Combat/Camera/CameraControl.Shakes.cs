/*
 * Chooses between three preset shakes by what is already running: a small one gives way to any
 * shake, while a big one replaces a small one but does not restart itself.
 */
namespace Duskmarch.Game.Combat.Camera;

// Which shake wins.
public sealed partial class CameraControl
{
    private const int Small = 0;
    private const int Big = 1;
    private const int Huge = 2;

    /// <summary>
    /// Indexed by Small, Big and Huge, so the order must match those constants.
    /// </summary>
    private static readonly Shake[] Presets =
    [
        new(new Vector2(0.04f, 0.06f), 0.18f),
        new(new Vector2(0.08f, 0.15f), 0.32f),
        new(new Vector2(0.16f, 0.24f), 0.6f),
    ];

    /// <summary>The preset started last.</summary>
    private int typeShake;

    public bool isShaking => shaker.IsShaking;

    /// <summary>Starts a preset over whatever is shaking.</summary>
    public void Shake(int index) => shaker.Start(Presets[typeShake = index]);

    public void SmallShake()
    {
        if (!isShaking)
            Shake(Small);
    }

    public void BigShake()
    {
        if (IsPlaying(Small))
            shaker.Stop();
        if (!IsPlaying(Big))
            Shake(Big);
    }

    public void HugeShake()
    {
        if (!IsPlaying(Big))
            shaker.Stop();
        Shake(Huge);
    }

    /// <summary>
    /// The last preset is remembered after its shake ends, and starts out equal to Small, so it
    /// counts only while something shakes.
    /// </summary>
    private bool IsPlaying(int preset) => isShaking && typeShake == preset;
}
