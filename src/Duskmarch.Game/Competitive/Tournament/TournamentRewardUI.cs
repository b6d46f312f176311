using Duskmarch.Game.Competitive.Arena;

namespace Duskmarch.Game.Competitive.Tournament;

/// <summary>The table of what each place earns when the season ends.</summary>
public sealed class TournamentRewardUI : PopupBase
{
    public Node parentAll = null!;

    protected override void OnCreate() => RankRewardLayout.AddRows(ArenaRankRewardDatas.OfTournament(), parentAll);
}
