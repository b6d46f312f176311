namespace Duskmarch.Game.Combat.Input;

/// <summary>A control with a shadow that sweeps away as it cools down. It only shows the wait: the hero enforces it.</summary>
public sealed class ButtonCooldown : OverridableBehaviour
{
    public OnScreenButton btnSkill = null!;
    public Image imgCoolDown = null!;

    private float _length;

    public bool isCoolDown => imgCoolDown.Node.IsActive;

    /// <summary>The seconds left.</summary>
    public float timeCoolDown { get; private set; }

    /// <summary>Sets the picture, if one is given. A locked button ignores its keys too.</summary>
    public void InitButton(bool isLock, Picture? imgBtn)
    {
        if (imgBtn is not null)
            Node.Require<Image>().Picture = imgBtn;
        btnSkill.Target.IsEnabled = !isLock;
        ClearCoolDown();
    }

    public void StartCoolDown(float valueTime)
    {
        timeCoolDown = _length = valueTime;
        imgCoolDown.FillAmount = 1;
        imgCoolDown.Node.Show();
    }

    public void ClearCoolDown() => imgCoolDown.Node.Hide();

    public override void UpdateMe1()
    {
        if (!isCoolDown || App.Clock.Delta == 0)
            return;
        timeCoolDown -= App.Clock.Delta;
        if (timeCoolDown > 0)
            imgCoolDown.FillAmount = timeCoolDown / _length;
        else
            ClearCoolDown();
    }

    protected override void OnEnable() => Register();

    protected override void OnDisable() => UnRegister();
}
