/*
 * Lets the player choose an avatar and keeps the choice in the settings as a position in the list
 * of pictures. OnCreate makes a cell for each built-in picture, then one for the social picture if
 * it is on disk, and selects the saved position. OnEnable may start a download that adds the
 * social cell later. The list, the grid's children and the saved position share one numbering, so
 * cells are only added at the end.
 */
using Duskmarch.Game.Online.Accounts;

namespace Duskmarch.Game.Menu.Avatar;

/// <summary>The avatar picker.</summary>
public sealed class CanvasUIAvatar : BannerPopup
{
    private const string IndexKey = "AvatarIndex";

    public readonly List<Picture> avatars = [];
    public Node grid = null!;
    public Template imgPrefab = null!;
    public Node goSelect = null!;
    public Button btnClose = null!;

    public static int IndexAvatar
    {
        get => App.Settings.GetInt(IndexKey);
        set => App.Settings.SetInt(IndexKey, value);
    }

    /// <summary>
    /// Serves both a tap and the first selection in OnCreate. The index must have a cell already,
    /// as it is used unchecked on the grid and the list.
    /// </summary>
    public void OnClickBtn(int index)
    {
        IndexAvatar = index;
        goSelect.SetParent(grid.Children[index]);
        goSelect.Show();
        CanvasMenu.Ins.selectLevel.imgHero.Picture = avatars[index];
    }

    protected override void OnCreate()
    {
        btnClose.Clicked += OnClickClose;
        foreach (var picture in Avatars.BuiltIn)
            AddCell(picture);
        if (MyUtils.LoadTexture2D(Avatars.SocialFile) is { } social)
            AddCell(social);

        // A social picture that is gone leaves the first one chosen, as the banner already shows.
        OnClickBtn(IndexAvatar >= 0 && IndexAvatar < avatars.Count ? IndexAvatar : 0);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A BitmapPicture in last place counts as the social picture, so nothing is downloaded
        // again. The look at the last entry relies on OnCreate having filled the list.
        if (avatars[^1] is not BitmapPicture && ServerManager.Instance.IsLoginFb && FBLogin.Network is { } network)
            Run(IDownload(network));
    }

    private IEnumerator<Wait> IDownload(ISocialNetwork network)
    {
        var id = Uri.EscapeDataString(ServerManager.Instance.User_Id_FB);
        var transfer = App.Web.Get($"{network.ProfileEndpoint}{id}/picture?width=100&height=100");
        yield return Wait.For(transfer);
        // A reply that is no picture ends the download quietly, and the picker keeps the cells it
        // has.
        if (App.Device.DecodePicture(Avatars.SocialFile, transfer.Result.Body) is not { } picture)
            yield break;

        try
        {
            // Saved before it is shown: if the disk refuses the file, no cell appears whose
            // position would have no picture at the next start.
            MyUtils.SaveTextureToFile(picture, Avatars.SocialFile);
            AddCell(picture);
        }
        catch (Exception error) when (DiskFault.Is(error))
        {
            MyDebug.LogWarning($"The profile picture cannot be kept: {error.Message}");
        }
    }

    private void AddCell(Picture picture)
    {
        // Taken before the picture is added, so it is the new picture's own position: 18 for a
        // social picture after the 18 built-in ones. The click handler captures it.
        var index = avatars.Count;
        avatars.Add(picture);
        var cell = imgPrefab.Create(grid).Require<AvatarCell>();
        cell.picture.Picture = picture;
        cell.btn.Clicked += () => OnClickBtn(index);
    }

    private void OnClickClose() => Node.Hide();
}

/// <summary>One picture of the picker.</summary>
public sealed class AvatarCell : Component
{
    public Image picture = null!;
    public Button btn = null!;
}
