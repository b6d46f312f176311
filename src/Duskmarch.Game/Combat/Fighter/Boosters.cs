using Duskmarch.Game.Economy.Quests;

namespace Duskmarch.Game.Combat.Fighter;

/// <summary>The boosters by their ids in the catalogue.</summary>
public enum Booster
{
    TimeControl,
    FixedDamage,
    Bleed,
    Defence,
    ReverseDamage,
    Power,
}

/// <summary>The boosters that the player owns and has chosen for the next battle.</summary>
public static class Boosters
{
    /// <summary>The value under <see cref="ChoiceKey"/> of a chosen booster.</summary>
    public const int Chosen = 2;

    /// <summary>The daily quest that counts boosters used.</summary>
    public const int DailyQuest = 2;

    private const int Unticked = 1;
    private const int MostChosen = 3;

    public static string ChoiceKey(Booster booster) => $"Skill{(int)booster}use";

    public static string CountKey(Booster booster) => $"{Config.COUNT_BUY_BOSSTER}{(int)booster}";

    public static string FreeTakenKey(Booster booster) => $"{Config.FIRST_BUY_SKILL}{(int)booster}";

    public static bool IsChosen(Booster booster) =>
        App.Settings.GetInt(CountKey(booster)) > 0 && App.Settings.GetInt(ChoiceKey(booster)) == Chosen;

    public static int FindTicked() => Enum.GetValues<Booster>().Count(IsChosen);

    /// <summary>Unticks a chosen booster, or ticks one if a slot is free, on whichever screen the others were ticked.</summary>
    public static void ToggleChoice(Booster booster)
    {
        if (IsChosen(booster))
            App.Settings.SetInt(ChoiceKey(booster), Unticked);
        else if (FindTicked() < MostChosen)
            App.Settings.SetInt(ChoiceKey(booster), Chosen);
    }

    /// <summary>Takes the price and adds one booster, both or neither.</summary>
    /// <returns>False when the balance is short.</returns>
    /// <exception cref="SaveFileException">Nothing was paid and the count is as it was.</exception>
    public static bool TryBuy(Booster booster, Currency currency, int price) => MyUtils.Deed("booster", () =>
        {
            if (!Wallet.TryChange(currency, -price))
                return false;
            Add(booster, 1);
            return true;
        });

    /// <summary>Gives the one booster of a kind that a video pays for, and marks it taken.</summary>
    public static void GiveFree(Booster booster) => MyUtils.Deed("free booster", () =>
        {
            App.Settings.SetInt(FreeTakenKey(booster), 1);
            Add(booster, 1);
        });

    /// <summary>
    /// Spends one of each chosen booster and clears the choice, saved at once with the quest steps of the boosters that
    /// the battle shows. When that cannot be saved, the battle goes on without them and they stay owned and chosen for
    /// the next.
    /// </summary>
    public static List<Booster> TakeChosen()
    {
        try
        {
            return MyUtils.Deed("boosters used", () =>
            {
                var all = Enum.GetValues<Booster>();
                var chosen = all.Where(booster => App.Settings.GetInt(ChoiceKey(booster)) == Chosen).ToList();
                foreach (var booster in chosen)
                    Add(booster, -1);
                foreach (var booster in all)
                    App.Settings.SetInt(ChoiceKey(booster), 0);
                // The battle has a slot for as many as may be chosen, and counts those that it shows.
                for (var used = 0; used < Math.Min(chosen.Count, MostChosen); used++)
                {
                    EventDispatcher.Ins.PostEvent(EventID.DailyQuest, DailyQuest);
                    EventDispatcher.Ins.PostEvent(EventID.Quest, TypeQuest.UseBooster);
                }
                return chosen;
            });
        }
        catch (SaveFileException error)
        {
            // A battle must not stay half loaded for want of room; the notice tells the player.
            App.Faults.Report(error, nameof(Boosters));
            return [];
        }
    }

    private static void Add(Booster booster, int count) =>
        App.Settings.SetInt(CountKey(booster), Math.Max(0, App.Settings.GetInt(CountKey(booster)) + count));
}
