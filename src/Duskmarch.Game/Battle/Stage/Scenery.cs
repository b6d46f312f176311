namespace Duskmarch.Game.Battle.Stage;

/// <summary>Builds a backdrop from one set of content/Art/Scenery: sky, parallax bands, ground and drifting motes.</summary>
public static class Scenery
{
    public const string Survival = nameof(Survival);
    public const string Arena = nameof(Arena);

    /// <summary>The look of each campaign stage. A stage's map page has the same name.</summary>
    public static readonly IReadOnlyList<string> Stages =
    [
        "Meadow",
        "PineWood",
        "Marsh",
        "Ruins",
        "Dunes",
        "Caves",
        "SnowPass",
        "Volcano",
        "StormCoast",
        "Citadel",
    ];

    /// <summary>Every layer is drawn on a sheet the size of the screen, with its pivot at the top left.</summary>
    private static readonly Vector2 SheetCorner = new(Canvas.Bounds.Left, Canvas.Bounds.Top);

    private static readonly (string Picture, float Nearness)[] Bands = [("far", 0.12f), ("mid", 0.35f), ("near", 0.7f)];

    private const string Ground = "ground";

    public static string SetOf(string name) => $"Scenery/{name}";

    /// <summary>The ground of each campaign stage, in the order of <see cref="Stages"/>.</summary>
    public static IEnumerable<string> StageGrounds => Stages.Select(stage => $"{SetOf(stage)}/{Ground}");

    /// <summary>Builds the backdrop of survival or the arena.</summary>
    public static void Add(Node parent, string name)
    {
        AddSkyAndBands(parent, name);
        AddBand(parent, $"{SetOf(name)}/{Ground}", nearness: 1);
        AddMotes(parent, name);
    }

    /// <summary>
    /// Builds the backdrop of a campaign stage. Its ground, which keeps pace with the fighters, is a strip of tiles
    /// that leapfrog each other as the camera goes, shared by all the stages and dressed for this one.
    /// </summary>
    public static ParaModel AddStage(Node parent, int stage, Node camera)
    {
        AddSkyAndBands(parent, Stages[stage]);
        var strip = AddGroundStrip(parent, camera);
        strip.SetBG(stage);
        AddMotes(parent, Stages[stage]);
        return strip;
    }

    private static void AddSkyAndBands(Node parent, string name)
    {
        var set = SetOf(name);
        var sky = App.Art[$"{set}/sky"];
        parent
            .AddChild("sky")
            .Add(
                new ScreenSheet(sky, sky.Box.Transform(Matrix3x2.CreateTranslation(SheetCorner)))
                {
                    SortLayer = SortingLayers.Scenery,
                }
            );
        foreach (var (picture, nearness) in Bands)
            AddBand(parent, $"{set}/{picture}", nearness);
    }

    private static void AddMotes(Node parent, string name) =>
        parent
            .AddChild("motes", new Vector2(StageTemplate.Middle, 0))
            .Add(new ParticleEmitter(Motes(name)) { SortLayer = SortingLayers.Scenery });

    // Three sheets cover any view. Whenever the camera passes a seam, the sheet furthest behind it moves to the front.
    private static ParaModel AddGroundStrip(Node parent, Node camera)
    {
        const int tiles = 3;
        var width = Canvas.Size.X / WorldCamera.PixelsPerUnit;
        var corner = new Vector2(-width / 2, SheetCorner.Y / WorldCamera.PixelsPerUnit);
        var strip = parent.AddChild(Ground);
        for (var i = 0; i < tiles; i++)
        {
            var centre = new Vector2((i - tiles / 2) * width, 0);
            strip
                .AddChild("tile", centre)
                .AddChild("sheet", corner)
                .Add(new Sprite { SortLayer = SortingLayers.Scenery });
        }
        return strip.Add(
            new ParaModel
            {
                bgSize = width,
                viewZone = width / 2,
                cameraFollow = camera,
                materialBG = [.. StageGrounds.Select(name => App.Art[name])],
            }
        );
    }

    /// <summary>Adds a drift of mist that stands still until it is told to play.</summary>
    public static RepeatBG AddMist(Node parent, float secondsPerStride) =>
        AddBand(parent, $"{SetOf(Survival)}/mist", nearness: 0.85f)
            .Add(
                new RepeatBG
                {
                    timeMove = secondsPerStride,
                    sign = -1,
                    isAutoPlay = false,
                }
            );

    private static Node AddBand(Node parent, string picture, float nearness) =>
        parent.AddChild(picture, new Vector2(0, SheetCorner.Y / WorldCamera.PixelsPerUnit), node =>
            node.Add(new SceneryBand(App.Art[picture], nearness) { SortLayer = SortingLayers.Scenery })
        );

    private static ParticleStyle Motes(string name)
    {
        var adrift = new ParticleStyle($"{SetOf(name)}/mote")
        {
            Burst = 14,
            Rate = 4,
            Life = (4, 8),
            Area = new Vector2(2000, 560),
            Angle = (150, 210),
            Speed = (10, 40),
            Size = (0.5f, 1.1f),
            FadeIn = 0.25f,
        };
        return name switch
        {
            "SnowPass" => adrift with { Rate = 14, Angle = (230, 255), Speed = (50, 90) },
            "Volcano" or "Citadel" or Arena => adrift with { Angle = (70, 120), Speed = (25, 60) },
            "StormCoast" => adrift with { Rate = 60, Life = (0.5f, 0.9f), Angle = 245, Speed = (450, 600) },
            "Dunes" => adrift with { Rate = 9, Angle = (175, 190), Speed = (80, 160) },
            _ => adrift,
        };
    }
}
