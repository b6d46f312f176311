namespace Duskmarch.Game.Combat.Pets;

/// <summary>A developer's stage for the pets: it summons one without a hero, and can clear the picture round it.</summary>
public sealed class TestPet : Component
{
    private static readonly Vector2 SummonerPlace = new(0.4f, Ground.Height);

    /// <summary>What <see cref="Hide"/> takes away, besides the hero.</summary>
    public Node[] list = [];

    /// <summary>What <see cref="Hide"/> fades out and <see cref="Show"/> brings back.</summary>
    public Group group = null!;

    private Node go = null!;

    public void Pet(TypePet id) => PetBase.Summon(id, go, isEnemy: false);

    public void Show() => group.Alpha = 1;

    public void Hide()
    {
        foreach (var node in list)
            node.Hide();
        group.Alpha = 0;
        GameManager.Ins.spawnManager.playerControl.Node.Hide();
    }

    protected override void OnStart() => go = App.Scenes.Current.Root.AddChild("pos", SummonerPlace);
}
