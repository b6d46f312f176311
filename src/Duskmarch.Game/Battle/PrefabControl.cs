/*
 * Gathers the templates for battle effects, floating texts and drops in one component, so that
 * other code reaches them through its fields. The values come from CommonEffects, HudTemplates,
 * DropTemplates and ArenaBattleLayout, and nothing is spawned here.
 */
using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Battle;

/// <summary>The templates that the whole battle shares.</summary>
public sealed class PrefabControl : Component
{
    public Template ememyBlood = CommonEffects.HitSparks;
    public Template txtBuff = CommonEffects.BuffText;
    public Template txtShock = CommonEffects.StunText;
    /// <summary>
    /// Holds the opponent's marker, whatever the field's name suggests.
    /// </summary>
    public Template posPlayer = CommonEffects.OpponentMarker;
    public Template effectDark = CommonEffects.DarkImpact;
    public Template explodePlayer = CommonEffects.ShotBurst;
    public Template efectSpawnEnemy = CommonEffects.EnemyArrival;

    public Template txttLoseHp = HudTemplates.EnemyDamage;
    public Template txtCrit = HudTemplates.CritDamage;
    public Template txtLoseHpPlayer = HudTemplates.HeroDamage;
    public Template imgCrit = HudTemplates.Crit;

    public Template itemCoin = DropTemplates.Coin;
    public Template itemDamage = DropTemplates.Damage;
    public Template itemShield = DropTemplates.Shield;
    public Template itemHP = DropTemplates.Healing;
    /// <summary>
    /// An array, unlike the other fields, so a user has to pick an entry.
    /// </summary>
    public Template[] itemArena = ArenaBattleLayout.PickUps;
    public Template effectCoin = DropTemplates.Taken;
}
