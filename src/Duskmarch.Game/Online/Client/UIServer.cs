using Duskmarch.Game.Online.Accounts;
using Duskmarch.Game.Online.Backup;

namespace Duskmarch.Game.Online.Client;

/// <summary>The menu's online screens, and the overlay that covers it while a request waits.</summary>
public sealed partial class UIServer : Singleton<UIServer>
{
    public Node loading = null!;
    public LoginUI loginUI = null!;
    public SignUpUI signUpUI = null!;
    public ForgotPassUI forgotpassUI = null!;
    public ChangePassUI changePassUI = null!;
    public BackupDataUI backupDataUi = null!;
}
