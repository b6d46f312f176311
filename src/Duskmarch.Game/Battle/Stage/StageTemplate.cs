namespace Duskmarch.Game.Battle.Stage;

/// <summary>Lays out the field of each mode: scenery, walls, the checkpoint and the zones that guard against stalls.</summary>
public static class StageTemplate
{
    public const float LeftWall = -6.4f;
    public const float RightWall = 12.8f;
    public const float Middle = (LeftWall + RightWall) / 2;

    /// <summary>How far the view reaches past a wall's face, so that a fighter who stands against it is seen whole.</summary>
    public const float ViewPastWall = 0.7f;

    /// <summary>The arena's walls stand just inside its fixed view.</summary>
    public const float ArenaWall = 6.8f;

    private const float WallThickness = 4;
    private const float Height = 60;
    private const float ZoneLength = 80;
    private const float PitDepth = 12;

    // Wide enough that a dash cannot cross it within one slow frame.
    private static readonly Vector2 SensorSize = new(3, Height);

    /// <summary>
    /// Builds the fields. Only the mode being played gets its scenery, since the pictures are large. The campaign's
    /// ground follows <paramref name="camera"/>.
    /// </summary>
    public static RepeatBG[] Add(Node root, SpawnManager director, Node camera)
    {
        var ground = Ground.Add(root);
        director.posGroundModes = [ground, ground, ground];
        director.modeCampaign = root.AddChild("Campaign");
        director.modeServival = root.AddChild("Survival");
        director.modeArena = root.AddChild("Arena");
        AddZone(root, new Vector2(0, Ground.Height - PitDepth), new Vector2(4 * ZoneLength, PitDepth))
            .Add<BoundDestroy>();

        var map = MapControl.Ins;
        switch (SpawnManager.IsTutorial ? ModeGame.Campaign : map.modeGame)
        {
            case ModeGame.Arena:
                Scenery.Add(director.modeArena, Scenery.Arena);
                AddWall(director.modeArena, -ArenaWall, inward: 1);
                AddWall(director.modeArena, ArenaWall, inward: -1);

                // The arena has no turns, so its checkpoint stays out of reach in a hidden field.
                director.checkpoints = [AddCheckpoint(director.modeCampaign)];
                return [];
            case ModeGame.Servival:
                Scenery.Add(director.modeServival, Scenery.Survival);
                director.checkpoints = [AddCheckpoint(director.modeServival)];
                return [Scenery.AddMist(director.modeServival, 2.2f), Scenery.AddMist(director.modeServival, 1.3f)];
            default:
                Scenery.AddStage(director.modeCampaign, map.stage % Scenery.Stages.Count, camera);
                director.checkpoints = [AddCheckpoint(director.modeCampaign)];
                return [];
        }
    }

    private static Checkpoint AddCheckpoint(Node field)
    {
        var node = field.AddChild(nameof(Checkpoint));
        var checkpoint = node.Add<Checkpoint>();
        checkpoint.checkLeft = AddWall(node, LeftWall, inward: 1);
        checkpoint.checkRight = AddWall(node, RightWall, inward: -1);
        checkpoint.checkMid = node.AddChild(nameof(CheckMid), new Vector2(Middle, 0));
        checkpoint.checkMid.Tag = Config.TAG_CHECKPOINT;
        checkpoint.checkMid.Add(new CheckMid(checkpoint, SensorSize, LayerMask.Of(Layers.Player)));

        // A walking enemy's body has no velocity either, so the watchdogs keep clear of the field itself.
        const float clearance = 1 + ZoneLength / 2;
        foreach (var x in new[] { LeftWall - clearance, RightWall + clearance })
            AddZone(node, new Vector2(x, 0), new Vector2(ZoneLength, Height)).Add<CheckEnemyError>();
        return checkpoint;
    }

    /// <summary>Adds a wall whose face is at <paramref name="x"/>. Its node marks where the view stops.</summary>
    private static Node AddWall(Node parent, float x, int inward)
    {
        var wall = parent.AddChild("Wall", new Vector2(x - inward * ViewPastWall, 0));
        wall.Layer = Layers.Wall;
        wall.Add(
            new BoxCollider(WallThickness, Height)
            {
                Offset = new Vector2(inward * (ViewPastWall - WallThickness / 2), 0),
                SolidSide = new Vector2(inward, 0),
            }
        );
        return wall;
    }

    private static Node AddZone(Node parent, Vector2 centre, Vector2 size)
    {
        var zone = parent.AddChild("Zone", centre);
        zone.Layer = Layers.Zone;
        zone.Add(new BoxCollider(size));
        return zone;
    }
}
