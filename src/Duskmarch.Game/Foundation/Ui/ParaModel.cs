namespace Duskmarch.Game.Foundation.Ui;

/// <summary>An endless strip of tiles, its children, which leapfrog each other as the camera moves.</summary>
public sealed class ParaModel : Component
{
    /// <summary>The width of one tile.</summary>
    public float bgSize = 12.8f;

    /// <summary>How near the camera may come to the centre of an outer tile before another is moved beyond it.</summary>
    public float viewZone = 10;
    public required Node cameraFollow;
    public Picture[] materialBG = [];

    /// <summary>The strip's height while it shows the first picture.</summary>
    public float offsetY;

    private Node[] layers = [];
    private int leftIndex;

    private int rightIndex => (leftIndex + layers.Length - 1) % layers.Length;

    public void SetBG(int index)
    {
        Node.Y = index == 0 ? offsetY : 0;
        foreach (var tile in Node.GetAllInChildren<Sprite>())
            tile.Picture = materialBG[index];
    }

    protected override void OnStart() => layers = [.. Node.Children];

    protected override void OnFrame()
    {
        if (cameraFollow.X < layers[leftIndex].X + viewZone)
        {
            layers[rightIndex].Position = new(layers[leftIndex].X - bgSize, Node.Y);
            leftIndex = rightIndex;
        }
        if (cameraFollow.X > layers[rightIndex].X - viewZone)
        {
            layers[leftIndex].Position = new(layers[rightIndex].X + bgSize, Node.Y);
            leftIndex = (leftIndex + 1) % layers.Length;
        }
    }
}
