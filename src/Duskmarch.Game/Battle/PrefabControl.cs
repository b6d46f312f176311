namespace Duskmarch.Game.Battle;

/// <summary>The templates that the whole battle shares.</summary>
public sealed class PrefabControl : Component
{
    public Template ememyBlood = CommonEffects.HitSparks;
    public Template txtBuff = CommonEffects.BuffText;
    public Template txtShock = CommonEffects.StunText;
    public Template posPlayer = CommonEffects.OpponentMarker;
    public Template effectDark = CommonEffects.DarkImpact;
    public Template explodePlayer = CommonEffects.ShotBurst;
    public Template efectSpawnEnemy = CommonEffects.EnemyArrival;
}
