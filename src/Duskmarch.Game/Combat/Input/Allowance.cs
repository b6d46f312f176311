namespace Duskmarch.Game.Combat.Input;

/// <summary>Something that a pilot may do once in so many seconds. Unused allowances do not add up.</summary>
public sealed class Allowance(float seconds)
{
    private double _grantedAt = double.NegativeInfinity;
    private bool _isGranted;

    /// <summary>Grants the next one if it is due. Called each frame, it keeps one ready at an even beat.</summary>
    public void Renew()
    {
        if (App.Clock.Now > _grantedAt + seconds)
            (_grantedAt, _isGranted) = (App.Clock.Now, true);
    }

    public bool TryUse()
    {
        Renew();
        var wasGranted = _isGranted;
        _isGranted = false;
        return wasGranted;
    }
}
