namespace Duskmarch.Game.Battle.Hud;

/// <summary>The battle's HUD.</summary>
public sealed class UIGamePlay : Component
{
    public Node effectBuff = new("Buff");
    public int countComboHit;
    public RepeatBG[] repeatBG = [];

    public void PauseStrips() => Array.ForEach(repeatBG, strip => strip.Pause());

    public void PlayStrips() => Array.ForEach(repeatBG, strip => strip.Play());

    public void SetWaveLabel(int wave) { }

    public void ShowWave(int wave) { }

    public void FinalWave() { }

    public void ClearWave() { }

    public void ReadyArena() { }

    public void UpdateHp(float hp, float maxHp) { }

    public void UpdateHpEnemy(float hp, float maxHp) { }

    public void UpdateHero(Picture icon, string nameHero) { }

    public void EffectLoseHp(float value, Vector2 pos, bool isCrit, bool isPLayer) { }

    public void UpdateComboHit() => countComboHit++;

    public void UpdateScore() { }

    public void LoadUsePet() { }

    public void CheckUsePet() { }

    public void CheckUsePetEnemy() { }

    public void OnClickPet() { }
}
