namespace Duskmarch.Engine.Tests.Rigs;

public sealed class RigFileTests : RigFixture
{
    private const string Body = """
        { "parts": {
            "arm": { "at": [0, 100] }, "forearm": { "on": "arm", "at": [0, -20] },
            "hand": { "on": "forearm", "at": [0, -20], "aim": "hand" }, "grip": { "on": "hand", "at": [10, 0] },
            "arm2": { "at": [20, 100] }, "forearm2": { "on": "arm2", "at": [0, -20] },
            "hand2": { "on": "forearm2", "at": [0, -20], "aim": "hand", "grips": "grip" } },
          "poses": { "reach": { "hand": [30, 0, 90] }, "hold": { "pose": "reach", "hand2.grip": 1 } },
          "animations": { "hold": [{ "t": 0, "pose": "hold" }, { "t": 1, "event": "end" }] } }
        """;

    [Fact]
    public void LimbsReachTheirTargetsWithTheElbowDown()
    {
        var rig = Spawn(Body);
        rig.Play("hold");

        AssertAt(30, 100, rig, "hand");
        AssertAt(30, 110, rig, "hand2");
        AssertAt(15, 86.77f, rig, "forearm");
    }

    [Fact]
    public void AnHeirRefitsAmendsAndRetimesWhatItInherits()
    {
        Write("Rigs/Body.json", Body);
        var rig = Spawn(
            """
            { "extends": "Body", "parts": { "forearm": { "at": [0, -60] } }, "poses": { "reach": { "hand.y": 5 } },
              "animations": { "hold": { "like": "hold", "speed": 2, "keys": [{ "t": 0.5, "event": "half" }] } } }
            """
        );
        rig.Play("hold");

        AssertAt(60, 105, rig, "hand");
        Assert.Equal([(0.25f, "half"), (0.5f, "end")], rig.Data.Animation("hold").Events);
    }

    [Fact]
    public void ScaleAndMirrorCarryHitboxesAndFollowersAlong()
    {
        var rig = Spawn(
            """
            { "scale": 2, "mirror": true, "parts": { "gun": { "at": [50, 10], "angle": 30 } }, "hitboxes": { "hit": [0, 0, 100, 50] } }
            """
        );
        var muzzle = rig.Node.AddChild("muzzle");
        rig.Follow(muzzle, "gun", turns: true);
        Host.Step();

        Assert.Equal(new Rect(-2, 0, 0, 1), rig.Data.Hitbox("hit"));
        Assert.InRange(Vector2.Distance(new Vector2(-1, 0.2f), muzzle.Position), 0, 0.001f);
        Assert.InRange(Vector2.Distance(new Rotation(true, 30).Right, muzzle.Rotation.Right), 0, 0.001f);
    }

    [Fact]
    public void KeysAndSkinsChooseThePicturesTheirOrderAndTheirColours()
    {
        var rig = Spawn(
            """
            { "art": "Kit", "parts": { "a": {}, "b": {}, "bare": {} }, "skins": { "red": { "b": "c", "trim": "#ff0000" } },
              "animations": { "show": [{ "t": 0.1, "a.z": 9 }, { "t": 0.2, "burst": { "picture": "b", "z": 5, "life": 0.2 } }] } }
            """
        );
        string Drawn() => string.Join(' ', Host.Draw().Items.ToArray().Select(item => item.Picture.Name[4..]));
        Assert.Equal("a aTrim b", Drawn());

        rig.Skin = "red";
        rig.Play("show");
        Host.Run(0.3);
        Assert.Equal("c c a aTrim", Drawn());
        Assert.Equal(new Color(1, 0, 0), Host.Draw().Items[^1].Color);

        Host.Run(0.2);
        Assert.Equal("c a aTrim", Drawn());
    }

    [Theory]
    [InlineData(""" "extends": "Test" """, "extends")]
    [InlineData(""" "parts": { "a": { "onn": "b" } } """, "parts.a.onn")]
    [InlineData(""" "parts": { "a": { "on": "b" }, "b": { "on": "a" } } """, "parts.a")]
    [InlineData(""" "parts": { "a": { "picture": "z" } } """, "parts.a.picture")]
    [InlineData(""" "parts": { "a": { "aim": "hand" } } """, "parts.a.aim")]
    [InlineData(""" "poses": { "p": { "pose": "p" } } """, "poses.p.pose")]
    [InlineData(""" "poses": { "p": { "root.size": 2 } } """, "poses.p.root.size")]
    [InlineData(""" "bursts": { "puff": { "lief": 1 } } """, "bursts.puff.lief")]
    [InlineData(""" "skins": { "s": { "sword": "a" } } """, "skins.s.sword")]
    [InlineData(""" "animations": { "x": "x" } """, "animations.x")]
    [InlineData(""" "animations": { "x": [{ "t": 0, "leg": 5 }] } """, "animations.x[0].leg")]
    [InlineData(""" "animations": { "x": [{ "t": 0, "open": "hit" }] } """, "animations.x[0].open")]
    [InlineData(""" "animations": { "x": { "length": 1, "keys": [{ "t": 2 }] } } """, "animations.x.keys[0]")]
    public void AMistakeNamesTheFileAndTheField(string body, string field)
    {
        var error = Assert.Throws<ContentException>(() => Spawn($$"""{ "art": "Kit", {{body}} }"""));

        Assert.StartsWith($"content/Rigs/Test.json: {field}: ", error.Message);
    }

    [Fact]
    public void ClothTrailsBehindAMovingRigAndASteadyFrameAllocatesNothing()
    {
        var rig = Spawn(
            """
            { "art": "Kit", "parts": { "b": { "at": [0, 100], "trail": 60 }, "a": {} }, "hitboxes": { "hit": [0, 0, 1, 1] },
              "animations": { "run": { "cycle": 0.3, "wave": { "a.y": [3, 0.3] }, "keys": [
                { "t": 0.1, "a": 20, "open": "hit", "event": "step", "burst": { "picture": "c", "count": 3, "stay": true } }] } } }
            """
        );
        rig.GhostTrail = true;
        rig.Play("run", loop: true);
        void Run()
        {
            for (var i = 0; i < 120; i++)
            {
                rig.Node.X += 0.08f;
                rig.Advance(1 / 60f);
                Host.Draw();
            }
        }

        Run();
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        var hem = Host.Draw().Items.ToArray().Last(item => item.Picture.Name == "Kit/b");
        Assert.InRange(Vector2.Transform(new Vector2(0, -60), hem.Transform).X - rig.Node.X * 100, -60, -40);
    }
}
