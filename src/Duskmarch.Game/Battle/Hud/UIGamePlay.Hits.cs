namespace Duskmarch.Game.Battle.Hud;

// The combo counter and the damage numbers.
public sealed partial class UIGamePlay
{
    public const float ComboShownX = 514;
    public const float ComboHiddenX = 783;

    private const float ComboSeconds = 2;
    private const float ComboSlideSeconds = 0.3f;
    private const float ComboPunch = 1.1f;
    private const float ComboPunchSeconds = 0.2f;

    /// <summary>Canvas pixels that numbers keep from the edges of the screen, the banners and the controls.</summary>
    private const float NumberMargin = 6;

    public Node comboHit = null!;
    public Label txtComboHit = null!;

    /// <summary>The hits since the combo box last slid out.</summary>
    public int countComboHit;

    /// <summary>The longest combo of this scene, replays included.</summary>
    public int totalComboHit;

    private TimedCall? _comboEnd;
    private Node? _critBadge;
    private readonly DamageNumberRoom _numberRoom = new();
    private readonly List<Rect> _signs = [];

    public bool isCritting => _critBadge is { IsActive: true };

    private static float scaleCrit => IsArena ? 0.04f : 0.15f;

    public void UpdateComboHit()
    {
        _comboEnd?.Cancel();
        _comboEnd = Schedule(ComboSeconds, CheckNextCombo);
        totalComboHit = Math.Max(totalComboHit, ++countComboHit);
        txtComboHit.Text = $"{countComboHit}";

        if (!comboHit.IsTweening)
            comboHit.PunchScale(ComboPunch, ComboPunchSeconds, swings: 1);
        comboHit.LocalPosition = comboHit.LocalPosition with { X = ComboShownX };
    }

    public void EffectLoseHp(float value, Vector2 pos, bool isCrit, bool isPLayer)
    {
        var prefabs = Game.prefabControl;
        var template =
            isPLayer ? prefabs.txtLoseHpPlayer
            : isCrit ? prefabs.txtCrit
            : prefabs.txttLoseHp;
        var number = template.Spawn<DamageNumber>(pos);
        number.Write(value, isCrit ? scaleCrit : 0);
        number.Rise(_numberRoom.Place(number, NumberBand(), SignsInTheBand()));
        if (isCrit)
            Crit(number.Centre);
    }

    public void Crit(Vector2 position)
    {
        if (!isCritting)
            _critBadge = Game.prefabControl.imgCrit.Spawn(position);
    }

    /// <summary>Lets the numbers on show that a coming zoom would push off the screen or under a sign leave now.</summary>
    public void KeepNumbersInSight() => _numberRoom.Keep(NumberBand(), SignsInTheBand());

    /// <summary>
    /// Where numbers are read: the screen below the signs on show and above the controls, in the world, as the
    /// narrowest view that is coming shows it, so that a zoom in does not carry a number off the screen.
    /// </summary>
    private Rect NumberBand()
    {
        var half = Canvas.Size / 2;
        var canvas = new Rect(
            -half.X + NumberMargin,
            -half.Y + InputControlLayout.StripHeight + NumberMargin,
            half.X - NumberMargin,
            SignsEdge() - NumberMargin
        );
        return ToWorld(canvas);
    }

    /// <summary>The signs on show that stand inside the band of numbers, with their margin, in the world.</summary>
    private IReadOnlyList<Rect> SignsInTheBand()
    {
        _signs.Clear();
        var direction = CanvasGamePlay.Ins.imgDirection;
        if (direction.IsActiveInScene)
            _signs.Add(ToWorld(Grown(SignLayout.DirectionSweep(direction), NumberMargin)));
        return _signs;
    }

    /// <summary>
    /// A part of the canvas in the world, as the narrowest view that is coming shows it, from the view at rest: a shake
    /// passes, and numbers stay where they were put.
    /// </summary>
    private Rect ToWorld(Rect canvas)
    {
        var camera = Game.cameraControl.mainCamera;
        var fieldOfView = Game.cameraControl.narrowestFieldOfView;
        var shaken = camera.Node.DrawPosition - camera.Node.Position;
        return new Rect(
            camera.ToWorld(canvas.Min, fieldOfView) - shaken,
            camera.ToWorld(canvas.Max, fieldOfView) - shaken
        );
    }

    private static Rect Grown(Rect rect, float margin) =>
        new(rect.Min - new Vector2(margin), rect.Max + new Vector2(margin));

    /// <summary>
    /// The lowest edge of the signs over the fight, in canvas pixels: the wave banners where they rest, and below them
    /// the boss warning and the final wave's banner as it lands, while they are on show.
    /// </summary>
    private float SignsEdge()
    {
        var edge = SignLayout.LowestEdge;
        if (CanvasGamePlay.Ins.warning.IsActive)
            edge = MathF.Min(edge, SignLayout.WarningEdge);
        if (finalWave.Node.IsActive)
            edge = MathF.Min(edge, finalWave.Node.Require<Box>().CanvasBounds.Bottom);
        return edge;
    }

    private void CheckNextCombo()
    {
        comboHit.KillTweens();
        comboHit.MoveLocalXTo(ComboHiddenX, ComboSlideSeconds).Then(() => countComboHit = 0);
    }
}
