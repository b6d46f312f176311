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

    public Node comboHit = null!;
    public Label txtComboHit = null!;

    /// <summary>The hits since the combo box last slid out.</summary>
    public int countComboHit;

    /// <summary>The longest combo of this scene, replays included.</summary>
    public int totalComboHit;

    private TimedCall? _comboEnd;
    private Node? _critBadge;
    private int _numbersShown;

    // The figures on show, which a new one keeps clear of.
    private readonly List<DamageNumber> _numbers = [];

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
        _numbers.RemoveAll(shown => !shown.IsRunning || shown == number);
        number.Show(value, _numbersShown++, _numbers, isCrit ? scaleCrit : 0);
        _numbers.Add(number);
        if (isCrit)
            Crit(number.Centre);
    }

    public void Crit(Vector2 position)
    {
        if (!isCritting)
            _critBadge = Game.prefabControl.imgCrit.Spawn(position);
    }

    private void CheckNextCombo()
    {
        comboHit.KillTweens();
        comboHit.MoveLocalXTo(ComboHiddenX, ComboSlideSeconds).Then(() => countComboHit = 0);
    }
}
