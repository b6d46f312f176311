namespace Duskmarch.Game.Economy.Store.Offers;

/// <summary>The two packs that have a button of their own on the map.</summary>
public sealed class Packs
{
    public Bundle starter = new();
    public Bundle seasonal = new();

    public static Packs Load() => App.Content.Load<Packs>(DataControl.TablePath(nameof(Packs)));
}
