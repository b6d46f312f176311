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

    private static readonly (string Picture, float Nearness)[] Bands =
    [
        ("far", 0.12f),
        ("mid", 0.35f),
        ("near", 0.7f),
        ("ground", 1),
    ];

    public static string SetOf(string name) => $"Scenery/{name}";

    public static void Add(Node parent, string name)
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
        parent
            .AddChild("motes", new Vector2(StageTemplate.Middle, 0))
            .Add(new ParticleEmitter(Motes(name)) { SortLayer = SortingLayers.Scenery });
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
