namespace Duskmarch.Game.Combat.Fighter;

/// <summary>A fighter's shadow. It stays on the ground, shrinks as the fighter rises and vanishes with its rig.</summary>
public sealed class GroundShadow(Rig caster, float bodyWidth) : Visual
{
    private const float WidthPerBodyWidth = 1.9f;
    private const float ShrinkPerUnitOfHeight = 0.25f;

    private readonly Picture _picture = App.Art["Effects/Common/shadow"];

    public override void Draw(DrawList list, in DrawState state)
    {
        if (!caster.IsVisible)
            return;
        var height = Node.DrawPosition.Y - Ground.Height;
        var closeness = 1 / (1 + MathF.Max(0, height) * ShrinkPerUnitOfHeight);
        var place = Matrix3x2.CreateScale(bodyWidth * WidthPerBodyWidth * closeness);
        place.Translation = new Vector2(0, -height * WorldCamera.PixelsPerUnit / Node.Scale.Y);
        list.Add(_picture, place, Color.White.Faded(caster.Color.A * closeness), state);
    }
}
