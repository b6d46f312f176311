namespace Duskmarch.Engine.Rigs;

/// <summary>The fading copies that a fast rig leaves where it has been.</summary>
internal sealed class Ghosts(int parts)
{
    private const float Interval = 0.05f;
    private const int Most = 4;
    private const float Life = Interval * Most;

    private readonly List<(Picture Picture, Matrix3x2 Place, float Born)> _pieces = new(parts * (Most + 1));
    private float _clock;
    private float _lastBorn = -Interval;

    public void Clear() => _pieces.Clear();

    public void Advance(float delta)
    {
        _clock += delta;
        var gone = 0;
        while (gone < _pieces.Count && _clock - _pieces[gone].Born >= Life)
            gone++;
        _pieces.RemoveRange(0, gone);
    }

    /// <summary>Starts a new copy if one is due.</summary>
    public bool TryBegin()
    {
        if (_clock - _lastBorn < Interval)
            return false;
        _lastBorn = _clock;
        return true;
    }

    public void Add(Picture picture, in Matrix3x2 placeInWorld) => _pieces.Add((picture, placeInWorld, _clock));

    /// <param name="state">Its transform leads from the world to the canvas.</param>
    public void Draw(DrawList list, Color color, in DrawState state)
    {
        foreach (var (picture, place, born) in _pieces)
            list.Add(picture, place, color.Faded(1 - (_clock - born) / Life), state);
    }
}
