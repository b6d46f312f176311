using Duskmarch.Engine.Physics;

namespace Duskmarch.Engine.Tests.Physics;

public sealed class ContactTests : PhysicsFixture
{
    private readonly Ear _fighter = new();
    private readonly Ear _shot = new();

    [Fact]
    public void BothSidesHearOfEachEntryAndExitOnce()
    {
        var fighter = Place(Fighters, Vector2.Zero, Standing(), _fighter);
        var hitbox = new CircleCollider(0.3f);
        var shot = Place(Shots, new Vector2(3, 1), hitbox, _shot);
        shot.MoveXTo(0, 0.2f);
        Run(0.5);
        Assert.Equal(("+", "+"), (_fighter.Heard, _shot.Heard));

        hitbox.IsEnabled = false;
        hitbox.IsEnabled = true;
        Step(3);
        fighter.Layer = 0;
        Step(3);
        Assert.Equal(("+-+-", "+-+-"), (_fighter.Heard, _shot.Heard));
    }

    [Fact]
    public void AFastShotThatRemovesItselfHitsOnlyTheNearerFighter()
    {
        FrameLength = 0.1;
        var farther = new Ear();
        Place(Fighters, new Vector2(-2, 0), Standing(), farther);
        Place(Fighters, new Vector2(2, 0), Standing(), _fighter);
        var hitbox = new CircleCollider(0.1f) { IsSwept = true };
        var shot = Place(Shots, new Vector2(6, 1), hitbox, _shot);
        _shot.Reaction = shot.Hide;
        hitbox.BeginSweep();
        shot.MoveXBy(-12, 0.1f);
        Step(4);
        Assert.Equal(("+-", ""), (_fighter.Heard, farther.Heard));
    }

    [Fact]
    public void AChildHitboxTurnsWithItsParentAndKeepsItsContactsToItself()
    {
        Place(Fighters, new Vector2(-2, 0), Standing(), _fighter);
        var parent = Place(Fighters, Vector2.Zero, Standing(), _shot);
        var hitbox = Place(Shots, new Vector2(2, 1), new BoxCollider(1, 1));
        hitbox.SetParent(parent);
        Step(2);
        Assert.Equal("", _fighter.Heard);
        parent.LocalRotation = Rotation.HalfTurn;
        Step(2);
        Assert.Equal(("+", ""), (_fighter.Heard, _shot.Heard));
    }

    [Fact]
    public void QueriesRespectLayersAndTilt()
    {
        var plank = Place(Shots, new Vector2(0, 5), new BoxCollider(4, 0.2f));
        plank.LocalRotation = Rotation.Tilt(45);
        var near = Place(Fighters, new Vector2(4, 0), Standing());
        Place(Fighters, new Vector2(6, 0), Standing());
        var (shots, fighters) = (LayerMask.Of(Shots), LayerMask.Of(Fighters));

        Assert.Equal(plank, App.Physics.OverlapPoint(new Vector2(1, 6), shots)?.Node);
        Assert.Null(App.Physics.OverlapPoint(new Vector2(1, 6), fighters));
        Assert.Null(App.Physics.OverlapBox(new Vector2(1, 4), Vector2.One, shots));
        Assert.Equal(near, App.Physics.Cast(Shape.Circle(Vector2.UnitY, 0.5f), new Vector2(9, 0), fighters)?.Node);
        List<Collider> found = [];
        App.Physics.OverlapAll(Shape.Circle(Vector2.Zero, 20), fighters, found);
        Assert.Equal(2, found.Count);
    }

    [Fact]
    public void ACrowdedSteadyFrameAllocatesNothing()
    {
        for (var i = 0; i < 200; i++)
            Place(Fighters, new Vector2(i * 0.01f, 0), Standing(), new Body());
        for (var i = 0; i < 300; i++)
            Place(Shots, new Vector2(i - 150, 1), new CircleCollider(0.2f), new Body { GravityScale = 0, Spin = 90 });
        Step(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Step(30);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private sealed class Ear : Component
    {
        public string Heard { get; private set; } = "";

        public Action? Reaction { get; set; }

        protected override void OnContact(Collider other)
        {
            Heard += "+";
            Reaction?.Invoke();
        }

        protected override void OnContactEnd(Collider other) => Heard += "-";
    }
}
