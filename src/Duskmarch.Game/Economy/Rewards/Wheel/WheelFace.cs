namespace Duskmarch.Game.Economy.Rewards.Wheel;

/// <summary>One prize on a wheel.</summary>
public sealed record LuckyspinInfo(Image imgItem, Label txtValue);

/// <summary>A wheel as it is seen: the disc with its prizes, the pointer that its pegs flick, and the lamps.</summary>
public sealed class WheelFace : Component
{
    public const float SlotDegrees = FullTurn / WheelData.Slots;

    private const float FullTurn = 360;

    // A spin is a number of whole turns, each slower than the last, and then a crawl to the prize.
    private const int maxSpin = 10;
    private const float timeSpin = 0.2f;
    private const float SlowingPerTurn = 0.1f;
    private const float ApproachSeconds = 2;

    private const float FlickDegrees = 24;

    /// <summary>How far before the pointer a peg begins to push it aside.</summary>
    private const float PegReach = 7;
    private const float PointerReturnSpeed = 260;
    private const float TickVolume = 0.6f;
    private const float ShortestTickGap = 0.055f;
    private const float RestingBlinkSeconds = 0.6f;
    private const float SpinningBlinkSeconds = 0.14f;
    private const float FlashSeconds = 1.6f;

    public Node spin = null!;
    public Node pointer = null!;

    /// <summary>Lights every other lamp; turned by one lamp, it lights the rest.</summary>
    public Node lamps = null!;
    public Image flash = null!;
    public ParticleEmitter effWin = null!;
    public LuckyspinInfo[] gridItem = [];

    private float _angle;
    private float _flick;
    private double _lastTick;
    private bool _isTurning;

    public void Show(WheelData wheel)
    {
        foreach (var (cell, slot) in gridItem.Zip(wheel.listDatas))
            (cell.imgItem.Picture, cell.txtValue.Text) = (slot.icon, $"{slot.value}");
    }

    public IEnumerator<Wait> Rotate(int slot)
    {
        var from = MathF.Round(_angle) % FullTurn;
        var to = slot * SlotDegrees;
        var approach = (from < to ? to : to + FullTurn) - from;
        (_angle, _isTurning) = (from, true);

        // Each leg starts when the one before was due to end, so late frames do not lengthen the spin.
        var legStart = App.Clock.Now;
        for (var countSpin = 0; countSpin <= maxSpin; countSpin++)
        {
            var (degrees, seconds) =
                countSpin < maxSpin ? (FullTurn, timeSpin + countSpin * SlowingPerTurn) : (approach, ApproachSeconds);
            while (App.Clock.Now < legStart + seconds)
            {
                TurnTo(from + degrees * (float)(App.Clock.Now - legStart) / seconds);
                yield return Wait.NextFrame;
            }
            (from, legStart) = (from + degrees, legStart + seconds);
        }

        TurnTo(from);
        _isTurning = false;
        Celebrate();
    }

    protected override void OnFrame()
    {
        var toNextPeg = SlotDegrees - (_angle + SlotDegrees / 2) % SlotDegrees;
        var push = FlickDegrees * Math.Max(0, 1 - toNextPeg / PegReach);
        _flick = Math.Max(push, _flick - PointerReturnSpeed * App.Clock.Delta);
        pointer.LocalRotation = Rotation.Tilt(-_flick);

        var blinks = (long)(App.Clock.Now / (_isTurning ? SpinningBlinkSeconds : RestingBlinkSeconds));
        lamps.LocalRotation = Rotation.Tilt(blinks % 2 * SlotDegrees / 2);
    }

    private static int PegsPassed(float angle) => (int)(angle / SlotDegrees + 0.5f);

    private void TurnTo(float angle)
    {
        if (PegsPassed(angle) != PegsPassed(_angle) && App.Clock.Now - _lastTick >= ShortestTickGap)
        {
            (_lastTick, _flick) = (App.Clock.Now, FlickDegrees);
            SoundManager.Ins.PlayClip(TypeClip.click, TickVolume);
        }
        _angle = angle;
        spin.LocalRotation = Rotation.Tilt(angle % FullTurn);
    }

    private void Celebrate()
    {
        SoundManager.Ins.PlayClip(TypeClip.itemRare);
        effWin.Play();
        flash.Color = flash.Color.WithAlpha(1);
        flash.FadeTo(0, FlashSeconds);
    }
}
