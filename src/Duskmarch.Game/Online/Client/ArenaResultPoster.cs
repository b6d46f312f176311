namespace Duskmarch.Game.Online.Client;

/// <summary>
/// Posts the player's waiting arena results one after another, oldest first, each until the server acknowledges it or
/// refuses that result's own fields. A result whose post fails otherwise waits for the next start, the network's return,
/// the first answer from the server after one that did not come, the arena's lobby or the next fight.
/// </summary>
internal sealed class ArenaResultPoster(IResultLink link)
{
    private enum State
    {
        /// <summary>Nothing under way; a result may still wait for the next start or fight.</summary>
        Idle,

        /// <summary>Asking for the count of fights that judges the results kept by the previous version.</summary>
        Counting,

        /// <summary>One result on its way. One goes at a time, so that the server counts them in their order.</summary>
        Posting,

        /// <summary>
        /// A post failed while the network was up. Only a failed post has the network watched: asking the device costs
        /// the frame half a millisecond.
        /// </summary>
        HeldOnline,

        /// <summary>A post failed while the network was down: its return posts the waiting results.</summary>
        HeldOffline,
    }

    private State _state;

    /// <summary>Whether the results are held back because the server did not answer, rather than by its own fault.</summary>
    private bool _isHeldForSilence;

    /// <summary>Whether the player hears of a post that the server does not answer, as after the fight just decided.</summary>
    private bool _tellsOfSilence;

    /// <summary>
    /// The results acknowledged or refused for good in this run. One whose removal could not be saved waits for the next
    /// start, where the server answers it again without counting it, or refuses it again.
    /// </summary>
    private readonly HashSet<string> _settled = [];

    public bool HasWaiting => Postable().Count > 0;

    /// <param name="tellIfLost">Tells the player if the server does not answer, as after the fight just decided.</param>
    public void PostWaiting(bool tellIfLost = false)
    {
        _tellsOfSilence |= tellIfLost;
        if (_state is State.Posting or State.Counting || !link.IsSignedIn)
            return;
        if (Postable() is not [var first, ..] waiting)
        {
            (_tellsOfSilence, _state) = (false, State.Idle);
            return;
        }
        if (waiting.Exists(post => post.IsJudgedByCount))
        {
            _state = State.Counting;
            link.CountFights(Counted);
        }
        else
        {
            _state = State.Posting;
            link.Post(first, reply => Answered(first, reply));
        }
    }

    /// <summary>Called now and then: posts the waiting results when the network comes back after a post failed.</summary>
    public void WatchNetwork()
    {
        if (_state is not (State.HeldOnline or State.HeldOffline))
            return;
        var wasReachable = _state == State.HeldOnline;
        _state = link.IsNetworkReachable ? State.HeldOnline : State.HeldOffline;
        if (_state == State.HeldOnline && !wasReachable)
            PostWaiting();
    }

    /// <summary>
    /// Called with every answer from the server, before it is handled: the first after one that did not come posts the
    /// waiting results. A server that answers with its own fault is not asked again at each request.
    /// </summary>
    public void Heard()
    {
        if (_state is State.HeldOnline or State.HeldOffline && _isHeldForSilence)
            PostWaiting();
    }

    private List<ArenaResultPost> Postable()
    {
        var user = link.User;
        return ArenaResultPosts.Waiting.FindAll(post => post.User == user && !_settled.Contains(post.Id));
    }

    private void Answered(ArenaResultPost post, ResultReply reply)
    {
        _state = State.Idle;
        if (reply.Status == ServerStatus.Success)
        {
            Settle(post, "arena result acknowledged");
            PostWaiting();
        }
        else if (post.IsRefusedForItself(reply.Status, reply.Field))
        {
            // Posted again, the same fields would be refused again, and hold back every later result for ever.
            MyDebug.LogWarning($"The server refused the field {reply.Field} of the arena result {post.Id}.");
            Settle(post, "arena result refused");
            PostWaiting();
        }
        else
        {
            // A lost connection, an unreadable reply, a refusal of the request as a whole, a signed-out player or the
            // server's own fault: it waits.
            if (reply.IsEmpty && _tellsOfSilence && link.IsSignedIn)
                link.TellOfLostResult();
            _tellsOfSilence = false;
            HoldBack(isSilent: reply.IsEmpty);
        }
    }

    /// <summary>
    /// Results kept before posts carried their id are judged as they were then, all by one fresh count of the player's
    /// fights: those that it shows are forgotten, and the others are posted with their id from now on.
    /// </summary>
    private void Counted(int? matches)
    {
        _state = State.Idle;
        if (matches is not { } count)
            HoldBack(isSilent: true);
        else if (Forget("arena results judged", () => ArenaResultPosts.JudgeByCount(link.User, count)))
            PostWaiting();
    }

    /// <summary>Forgets a result that the server has answered for good, in this run even if that cannot be saved.</summary>
    private void Settle(ArenaResultPost post, string deed)
    {
        _settled.Add(post.Id);
        Forget(deed, () => ArenaResultPosts.Remove(post.Id));
    }

    private static bool Forget(string deed, Action change)
    {
        try
        {
            MyUtils.Deed(deed, change);
            return true;
        }
        catch (SaveFileException error)
        {
            // Posted again later, the server answers without counting it twice.
            MyDebug.LogWarning($"An arena result stays waiting: {error.Message}");
            return false;
        }
    }

    private void HoldBack(bool isSilent)
    {
        _state = link.IsNetworkReachable ? State.HeldOnline : State.HeldOffline;
        _isHeldForSilence = isSilent;
    }
}
