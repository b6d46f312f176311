namespace Duskmarch.Game.Menu.Equipment;

/// <summary>The animated preview of one hero. Its rig is loaded when it is first shown.</summary>
public sealed class EquipPlayerInfo : Component
{
    private const float SlideDistance = 415;
    private const float SlideSeconds = 0.2f;
    private const float MixSeconds = 0.12f;

    public required HeroType heroType;

    public Rig ani => field ??= LoadRig();

    public void Select(bool isSelect) => Node.IsActive = isSelect;

    /// <summary>Dresses the hero in the skin of a <see cref="SkinPlayer"/> value.</summary>
    public void ChangeSkill(int index) => ani.Skin = DataControl.Ins.FindSkin(heroType, index);

    /// <summary>Brings the hero in from the left.</summary>
    public void SlideIn()
    {
        Node.KillTweens();
        Tween
            .Value(Node, -SlideDistance, 0, SlideSeconds, x => Node.LocalPosition = new(x, 0))
            .Eased(Ease.Linear)
            .InRealTime();
    }

    /// <summary>Swings the weapon once, to show it off.</summary>
    public void Flourish() => ani.Play("atk1", mix: MixSeconds / 2);

    protected override void OnEnable() => ani.Play("idle", loop: true);

    private Rig LoadRig()
    {
        var rig = new Rig($"Heroes/Hero{(int)heroType}") { UsesRealTime = true };
        rig.Completed += animation =>
        {
            if (animation != "idle")
                rig.Play("idle", loop: true, MixSeconds);
        };
        return Node.AddChild("Rig").Add(rig);
    }
}
