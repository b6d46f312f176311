namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>One of a set of tabs. The screen says which is selected.</summary>
public sealed class TabButton : Button
{
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            Face!.Picture = value ? KitArt.TabSelected : KitArt.Tab;
            Label!.Color = value ? Theme.Parchment : Theme.Muted;
        }
    }
}
