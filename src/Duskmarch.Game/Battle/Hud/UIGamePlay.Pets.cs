namespace Duskmarch.Game.Battle.Hud;

public sealed partial class UIGamePlay
{
    public void LoadUsePet() { }

    public void LoadUsePetEnemy(bool isTest) { }

    public void CheckUsePet() { }

    public void CheckUsePetEnemy() { }

    public void OnClickPet() { }
}
