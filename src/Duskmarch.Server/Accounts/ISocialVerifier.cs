namespace Duskmarch.Server.Accounts;

/// <summary>Asks a social network whether an id has really signed in to this game.</summary>
public interface ISocialVerifier
{
    Task<bool> Verify(string socialId);
}

internal static class SocialForms
{
    /// <summary>The form's social id. Ids are public, so one that nobody vouches for proves nothing.</summary>
    public static async Task<string> VerifiedSocialId(this Form form, ISocialVerifier? verifier)
    {
        var socialId = form.Text("facebook_id");
        return verifier is not null && await verifier.Verify(socialId)
            ? socialId
            : throw new Refusal(Status.Refused, "This social account cannot be verified");
    }
}
