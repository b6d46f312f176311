namespace Duskmarch.Game.Combat.Input;

/// <summary>The virtual buttons of a battle and the keys that press them.</summary>
public static class Controls
{
    public const string MoveLeft = "MoveLeft";
    public const string MoveRight = "MoveRight";
    public const string Attack = "Attack";
    public const string Jump = "Jump";
    public const string Dash = "Dash";
    public const string Pet = "Pet";

    public static readonly string[] Skills = ["Skill1", "Skill2", "Skill3", "Skill4"];

    /// <summary>Each control's first key is the one that its on-screen button shows.</summary>
    public static void BindKeys()
    {
        App.Buttons[MoveLeft].Bind(Key.A, Key.Left);
        App.Buttons[MoveRight].Bind(Key.D, Key.Right);
        App.Buttons[Attack].Bind(Key.J);
        App.Buttons[Jump].Bind(Key.K, Key.Space);
        App.Buttons[Dash].Bind(Key.L, Key.Shift);
        App.Buttons[Pet].Bind(Key.E);
        App.Buttons[Skills[0]].Bind(Key.U, Key.Digit1);
        App.Buttons[Skills[1]].Bind(Key.I, Key.Digit2);
        App.Buttons[Skills[2]].Bind(Key.O, Key.Digit3);
        App.Buttons[Skills[3]].Bind(Key.P, Key.Digit4);
    }
}
