namespace Duskmarch.Game.Combat.Input;

/// <summary>Drives the player's hero by the battle's buttons, or by itself while auto-fight is on.</summary>
public sealed partial class PlayerInput(PlayerControl playerControl) : Component
{
    private readonly AttackButton _attack = new(playerControl);

    public override int Order => PlayerControl.DriverOrder;

    private static GameManager Game => GameManager.Ins;

    public void SetAuto(bool flag) => Game.inputControl.AutoFight(flag);

    protected override void OnFrame()
    {
        var hero = playerControl;
        ReadPet();
        if (!Game.isReady || !hero.IsHuman || hero.isDead || hero.isShocked || hero.isDash || hero.isCatching)
            return;

        // The keys reach the buttons even while a panel covers them, or before the hero has made its entrance.
        if (!hero.canChangeAni || App.Clock.Delta == 0)
            return;
        ReadMove();
        if (TakesOver(Controls.Dash))
            hero.Dash();
        if (TakesOver(Controls.Jump))
            hero.Jump();
        if (Game.gameState != GameState.playing)
            return;

        _attack.Read(App.Buttons[Controls.Attack]);
        for (var i = 0; i < Controls.Skills.Length; i++)
        {
            if (TakesOver(Controls.Skills[i]))
                hero.UseSkill(i);
        }
        if (Game.inputControl.IsAuto())
            FightAlone();
    }

    // A stunned or seized hero can still call for help.
    private void ReadPet()
    {
        if (playerControl.CanCallPet && App.Clock.Delta > 0 && App.Buttons[Controls.Pet].WentDown)
            Game.uiGamePlay.OnClickPet();
    }

    private void ReadMove()
    {
        var direction =
            App.Buttons[Controls.MoveRight].IsHeld ? 1
            : App.Buttons[Controls.MoveLeft].IsHeld ? -1
            : 0;
        playerControl.isPressMove = direction != 0;
        playerControl.MoveHorizontal(direction);
        if (direction != 0)
            SetAuto(false);
    }

    /// <summary>Whether a button was pressed in this frame, which also ends auto-fight.</summary>
    private bool TakesOver(string control)
    {
        var isPressed = App.Buttons[control].WentDown;
        if (isPressed)
            SetAuto(false);
        return isPressed;
    }
}
