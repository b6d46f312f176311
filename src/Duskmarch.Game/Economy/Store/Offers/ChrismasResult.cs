namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>The thanks that go with <see cref="ChristmasUI"/>. Its button grants nothing.</summary>
public sealed class ChrismasResult : PopupBase
{
    public Button btnClame = null!;

    protected override void OnCreate() => btnClame.OnPress(Node.Hide);
}
