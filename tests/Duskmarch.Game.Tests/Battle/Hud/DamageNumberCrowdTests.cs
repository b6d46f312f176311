using Duskmarch.Game.Battle.Stage;

namespace Duskmarch.Game.Tests.Battle.Hud;

/// <summary>The greatest crowds of numbers that the game makes, and one greater than the screen holds, frame by frame.</summary>
public sealed class DamageNumberCrowdTests : BattleTest
{
    /// <summary>Canvas pixels between two numbers, below which their digits would run together.</summary>
    private const float LeastGap = 4;

    [Theory]
    [InlineData(HeroType.None, 30, 30)] // hits on one goblin in one frame, beside the "GO" sign, and more than fit
    [InlineData(HeroType.None, 200, 30)]
    [InlineData(HeroType.Player1, 0, 20)] // each hero's five skills cast into five goblins that stand together
    [InlineData(HeroType.Player2, 0, 20)]
    [InlineData(HeroType.Player4, 0, 20)]
    [InlineData(HeroType.Player5, 0, 20)]
    public void Numbers_that_land_together_stay_apart_below_the_banners_and_on_the_screen(
        HeroType caster,
        int hits,
        int leastAtOnce
    )
    {
        var crowd = StartBeforeACrowd(caster == HeroType.None ? HeroType.Player1 : caster);
        var most = 0;
        foreach (var _ in caster == HeroType.None ? OnOneSpot(crowd[0], hits) : EverySkill())
        {
            Game.Step();
            most = Math.Max(most, AssertReadable());
        }
        Assert.InRange(most, leastAtOnce, int.MaxValue);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_of_numbers_keeps_below_the_signs_that_hang_lowest(bool isBoss)
    {
        var crowd = StartBeforeACrowd(HeroType.Player1);
        if (isBoss)
            CanvasGamePlay.Ins.warning.Show();
        else
            Hud.FinalWave();
        foreach (var _ in OnOneSpot(crowd[0], 40).Take(30))
        {
            Game.Step();
            AssertReadable();
        }
    }

    /// <summary>
    /// A screen full of numbers put up some seconds after a skill that zooms is cast (or just before it, when the
    /// seconds are below 0), followed frame by frame until the zoom is over: the zoom carries none of them past the edge
    /// of the screen or under the banner.
    /// </summary>
    [Theory]
    [InlineData(HeroType.Player1, 5, -1)] // the volley: on show as the zoom in begins
    [InlineData(HeroType.Player1, 5, 0.2)] // put up while it runs
    [InlineData(HeroType.Player4, 4, -1)] // the rain
    [InlineData(HeroType.Player4, 4, 0.2)]
    [InlineData(HeroType.Player4, 2, 0.9)] // the field: put up in its wide view, which narrows again as the field rises
    public void A_skill_that_zooms_carries_no_number_off_the_screen(HeroType hero, int skill, double hitsAfter)
    {
        var crowd = StartBeforeACrowd(hero);
        // The volley steps the hero forward and a following view would carry the numbers aside: here only the zoom acts.
        GameManager.Ins.cameraControl.CameraFollow(false, false);
        var isHit = hitsAfter < 0;
        if (isHit)
            OnOneSpot(crowd[0], 200);
        Game.Cast(skill);
        var (hitsAt, end) = (App.Clock.Now + hitsAfter, App.Clock.Now + Math.Max(hitsAfter, 0) + 3);
        var farthest = 0f;
        while (App.Clock.Now < end)
        {
            if (!isHit && App.Clock.Now >= hitsAt)
            {
                OnOneSpot(crowd[0], 200);
                isHit = true;
            }
            Game.Step();
            AssertReadable();
            farthest = MathF.Max(farthest, MathF.Abs(App.Camera!.FieldOfView - WorldCamera.DefaultFieldOfView));
        }
        Assert.True(farthest > 1.5f, $"The view zoomed by no more than {farthest} degrees.");
    }

    /// <summary>The arena's view is wider than the campaign's and never zooms: numbers have the whole of it.</summary>
    [Fact]
    public void The_arena_gives_numbers_its_whole_wide_view()
    {
        Game = HeadlessGame.StartBattle(
            new BattleSetup
            {
                Hero = HeroType.Player1,
                Mode = ModeGame.Arena,
                Opponent = new()
                {
                    username = "Rook",
                    hp = "5000",
                    damage = "60",
                    level = 20,
                },
            }
        );
        Game.Run(0.5);
        Assert.Equal((50f, 50f), (App.Camera!.FieldOfView, GameManager.Ins.cameraControl.narrowestFieldOfView));
    }

    /// <summary>A hero in the middle of the field, facing five goblins that stand together.</summary>
    private List<EnemyControl> StartBeforeACrowd(HeroType hero)
    {
        Game = HeadlessGame.StartBattle(
            new BattleSetup
            {
                Hero = hero,
                HeroLevel = 20,
                IsSparring = true,
            }
        );
        Hero.rib.Teleport(new Vector2(StageTemplate.Middle, Ground.Height));
        Game.Face(1);
        Game.Run(1.5);
        return [.. Enumerable.Range(0, 5).Select(i => Game.PlaceDummy(1.6f + 0.25f * i))];
    }

    /// <summary>Each hit is shown, or when there are more than the screen holds, the newest hits are.</summary>
    private IEnumerable<int> OnOneSpot(EnemyControl goblin, int hits)
    {
        var values = Enumerable.Range(0, hits).Select(hit => 100 + 37 * hit).ToList();
        foreach (var (hit, value) in values.Index())
            Hud.EffectLoseHp(value, goblin.posShowLostHp.Position, isCrit: hit % 5 == 0, isPLayer: false);
        Game.Step();
        var shown = Numbers().Select(label => label.Text).ToHashSet();
        Assert.Equal(values.TakeLast(shown.Count).Select(value => $"-{value}").ToHashSet(), shown);
        return Enumerable.Range(0, 100);
    }

    private IEnumerable<int> EverySkill()
    {
        for (var skill = 1; skill <= 5; skill++)
        {
            Game.Cast(skill);
            var until = App.Clock.Now + 8;
            while ((Hero.isSkill || Hero.isAttacking) && App.Clock.Now < until)
                yield return skill;
            for (var frame = 0; frame < 30; frame++)
                yield return skill;
        }
    }

    /// <summary>
    /// Asserts that no two numbers touch, and that each lies below the banners, above the controls, on the screen and off
    /// the "GO" sign while it is up.
    /// </summary>
    /// <returns>How many numbers are on show.</returns>
    private int AssertReadable()
    {
        // The view at rest: a shake moves the world under the banners, numbers and all, for a moment.
        var camera = App.Camera!;
        var toCanvas =
            Matrix3x2.CreateTranslation(camera.Node.DrawPosition - camera.Node.Position) * camera.WorldToCanvas;
        var boxes = Numbers()
            .Select(label =>
                (
                    label.Text,
                    Box: Rect.Around(
                            label.Node.Position,
                            label.NaturalSize / WorldCamera.PixelsPerUnit * label.Node.Scale
                        )
                        .Transform(toCanvas)
                )
            )
            .ToList();
        var band = new Rect(
            -Canvas.Size.X / 2,
            GameManager.Ins.inputControl.btnAtk.Node.Require<Box>().CanvasBounds.Top,
            Canvas.Size.X / 2,
            Signs().Min(sign => sign.Require<Box>().CanvasBounds.Bottom)
        );
        var go = CanvasGamePlay.Ins.imgDirection;
        Rect? goSign = go.IsActiveInScene ? go.Find("Sign")!.Require<Box>().CanvasBounds : null;
        foreach (var (i, (text, box)) in boxes.Index())
        {
            Assert.True(
                band.Contains(box.Min) && band.Contains(box.Max),
                $"\"{text}\" at {box} is off the band {band}."
            );
            Assert.False(goSign?.Overlaps(box) == true, $"\"{text}\" at {box} lies under the sign at {goSign}.");
            var near = Rect.Around(box.Centre, box.Size + new Vector2(LeastGap));
            Assert.DoesNotContain(boxes.Skip(i + 1), other => other.Box.Overlaps(near));
        }
        return boxes.Count;
    }

    /// <summary>The wave banner, where it rests, and those signs over the fight that are on show, as they are drawn now.</summary>
    private static IEnumerable<Node> Signs() =>
        new[] { Hud.waveBanner, Hud.finalWave.Node, CanvasGamePlay.Ins.warning.Find("Band")! }.Where(sign =>
            sign == Hud.waveBanner || sign.IsActiveInScene
        );

    private IEnumerable<Label> Numbers() => Game.Labels.Where(label => label.Text.StartsWith('-') && label.Color.A > 0);
}
