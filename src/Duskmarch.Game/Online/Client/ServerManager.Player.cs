using Duskmarch.Game.Online.Mail;

namespace Duskmarch.Game.Online.Client;

// Who is signed in, and the few values that screens keep about them. All of it lives in the settings.
public sealed partial class ServerManager
{
    private const string GuestName = "User Name";

    private const string DeviceIdKey = "Device_Id";
    private const string LoginKeyKey = "login_key";

    public bool IsLogin
    {
        get => App.Settings.GetInt("LoginUser") == 1;
        set => App.Settings.SetInt("LoginUser", value ? 1 : 0);
    }

    public bool IsLoginFb
    {
        get => App.Settings.GetInt("IsLoginFb") == 1;
        set => App.Settings.SetInt("IsLoginFb", value ? 1 : 0);
    }

    /// <summary>Stored protected. A key that cannot be recovered reads as empty, which the server answers by signing out.</summary>
    public string Login_Key
    {
        get => App.Settings.GetString(LoginKeyKey) is { Length: > 0 } stored ? Secrets.Unprotect(stored) ?? "" : "";
        set => App.Settings.SetString(LoginKeyKey, value.Length > 0 ? Secrets.Protect(value) : "");
    }

    public string Device_Id
    {
        get
        {
            if (!App.Settings.Has(DeviceIdKey))
                App.Settings.SetString(DeviceIdKey, App.Device.Id);
            return App.Settings.GetString(DeviceIdKey);
        }
    }

    public string User_Id
    {
        get => App.Settings.GetString("User_Id");
        set => App.Settings.SetString("User_Id", value);
    }

    public string User_Name
    {
        get => App.Settings.GetString("User_Name", GuestName);
        set => App.Settings.SetString("User_Name", value);
    }

    /// <summary>The player's name or, for a guest, a stand-in in the chosen language.</summary>
    public string ShownName => User_Name == GuestName ? App.Text.Get(GuestName) : User_Name;

    /// <summary>The address that a social login gave.</summary>
    public string Email
    {
        get => App.Settings.GetString("Email_Fb");
        set => App.Settings.SetString("Email_Fb", value);
    }

    public string User_Id_FB
    {
        get => App.Settings.GetString("User_Id_FB");
        set => App.Settings.SetString("User_Id_FB", value);
    }

    /// <summary>The level of the hero that the menu shows.</summary>
    public int Level
    {
        get => App.Settings.GetInt("LevelHero");
        set => App.Settings.SetInt("LevelHero", value);
    }

    /// <summary>The tournament place that is worn as the avatar frame.</summary>
    public int rank
    {
        get => App.Settings.GetInt("Rank_Session");
        set => App.Settings.SetInt("Rank_Session", value);
    }

    /// <summary>The last tournament season seen.</summary>
    public int Season
    {
        get => App.Settings.GetInt("Count_Session", 1);
        set => App.Settings.SetInt("Count_Session", value);
    }

    public int SeasonArena
    {
        get => App.Settings.GetInt("Count_Session_Arena", 1);
        set => App.Settings.SetInt("Count_Session_Arena", value);
    }

    public int EloMe
    {
        get => App.Settings.GetInt("EloMe", 1);
        set => App.Settings.SetInt("EloMe", value);
    }

    public int RankArena
    {
        get => App.Settings.GetInt("RankArena", 1);
        set => App.Settings.SetInt("RankArena", value);
    }

    /// <summary>The messages that are stored here but not yet acknowledged, as JSON.</summary>
    public string DATA_REWARD_WATING
    {
        get => App.Settings.GetString(Config.DATA_REWARD_WATING);
        set => App.Settings.SetString(Config.DATA_REWARD_WATING, value);
    }

    private static ISecretProtector Secrets => App.Services.Get<ISecretProtector>();

    /// <summary>Signs out and forgets the account, with its mail.</summary>
    public void Delete()
    {
        User_Id = Login_Key = User_Name = Email = "";
        IsLogin = false;
        Delete1();
    }

    /// <summary>Forgets the mail, and what was still to be acknowledged.</summary>
    public void Delete1()
    {
        DATA_REWARD_WATING = "";
        Mailbox.Clear();
    }
}
