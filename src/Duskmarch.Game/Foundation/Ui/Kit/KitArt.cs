/*
 * Gives names to the art keys of the kit, so that widgets and screens need not spell out the
 * strings. Each member is a property and not a stored field: nothing is looked up until it is
 * read, and every read asks App.Art again. The frames of item cells are not listed here, because
 * ItemCell builds their keys from the CellFrame value.
 */
namespace Duskmarch.Game.Foundation.Ui.Kit;

/// <summary>The pictures that the widgets are made of, for screens that swap or reuse them.</summary>
public static class KitArt
{
    /// <summary>
    /// A key is the folder and the member's name with a small first letter, so CardLit reads
    /// "Ui/Kit/cardLit". The compiler does not check these strings: renaming a picture means
    /// changing its key here as well.
    /// </summary>
    public static Picture Panel => App.Art["Ui/Kit/panel"];
    public static Picture Slab => App.Art["Ui/Kit/slab"];
    public static Picture Inset => App.Art["Ui/Kit/inset"];
    public static Picture Card => App.Art["Ui/Kit/card"];
    public static Picture CardLit => App.Art["Ui/Kit/cardLit"];
    public static Picture Plate => App.Art["Ui/Kit/plate"];
    public static Picture Ribbon => App.Art["Ui/Kit/ribbon"];
    public static Picture Banner => App.Art["Ui/Kit/banner"];
    public static Picture Header => App.Art["Ui/Kit/header"];
    public static Picture ButtonDisabled => App.Art["Ui/Kit/buttonDisabled"];
    public static Picture RoundTeal => App.Art["Ui/Kit/roundTeal"];
    public static Picture RoundPlain => App.Art["Ui/Kit/roundPlain"];
    public static Picture RoundDisabled => App.Art["Ui/Kit/roundDisabled"];
    /// <summary>
    /// TabButton swaps this picture with TabSelected as its selection changes, and recolours its
    /// label in the same step.
    /// </summary>
    public static Picture Tab => App.Art["Ui/Kit/tab"];
    public static Picture TabSelected => App.Art["Ui/Kit/tabSelected"];
    public static Picture BarTrack => App.Art["Ui/Kit/barTrack"];
    public static Picture BarFill => App.Art["Ui/Kit/barFill"];
    public static Picture Chip => App.Art["Ui/Kit/chip"];
    public static Picture Badge => App.Art["Ui/Kit/badge"];
    public static Picture Tag => App.Art["Ui/Kit/tag"];
    public static Picture KeyCap => App.Art["Ui/Kit/keyCap"];
    public static Picture Field => App.Art["Ui/Kit/field"];
    public static Picture FieldFocused => App.Art["Ui/Kit/fieldFocused"];
    public static Picture Thumb => App.Art["Ui/Kit/thumb"];
    public static Picture Rule => App.Art["Ui/Kit/rule"];
    public static Picture Flourish => App.Art["Ui/Kit/flourish"];
    public static Picture Selection => App.Art["Ui/Kit/selection"];
    public static Picture Medallion => App.Art["Ui/Kit/medallion"];
    public static Picture MedallionRim => App.Art["Ui/Kit/medallionRim"];
    public static Picture Pedestal => App.Art["Ui/Kit/pedestal"];
    public static Picture Disc => App.Art["Ui/Kit/disc"];
    public static Picture Ring => App.Art["Ui/Kit/ring"];
    public static Picture Spinner => App.Art["Ui/Kit/spinner"];
    public static Picture Glow => App.Art["Ui/Kit/glow"];
    public static Picture Rays => App.Art["Ui/Kit/rays"];
    /// <summary>
    /// The one picture here that comes from the backdrop folder and not from the kit's.
    /// </summary>
    public static Picture Dusk => App.Art["Ui/Backdrop/dusk"];
}
