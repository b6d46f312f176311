namespace Duskmarch.Game.Enemies.Base;

/// <summary>The base of every enemy and boss.</summary>
public abstract class EnemyControl : BaseCharacterController;
