namespace Duskmarch.Game.Combat.Effects;

/// <summary>Plays a sound each time its effect is shown.</summary>
public sealed class ShowingSound(TypeClip clip) : Component
{
    protected override void OnEnable() => SoundManager.Ins.PlayClip(clip);
}
