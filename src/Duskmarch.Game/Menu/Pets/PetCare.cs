namespace Duskmarch.Game.Menu.Pets;

public enum Feeding
{
    NoMeat,
    AtLastLevel,
    Fed,
    LevelGained,
}

/// <summary>The rules of raising a pet. They need no screen.</summary>
public static class PetCare
{
    public const int expPerMeet = 800;

    /// <summary>A pet's values now and at its next level; at the last level the two are the same.</summary>
    public static (PetInfo Now, PetInfo Next) Levels(PetInfos pet)
    {
        var last = pet.levelPet.Count - 1;
        var level = Math.Clamp(pet.currLevelPet, 0, last);
        return (pet.levelPet[level], pet.levelPet[Math.Min(level + 1, last)]);
    }

    /// <summary>Feeds a pet one meat, which <paramref name="spendMeat"/> takes from the wallet. EXP beyond what a level needs is lost.</summary>
    /// <param name="spendMeat">Changes the meat balance by the amount that it is given, as the menu's <see cref="CanvasMenu.SaveDataMeat"/> does, which also tells the pet screen.</param>
    public static Feeding Feed(PetInfos pet, Action<int> spendMeat)
    {
        var (now, next) = Levels(pet);
        if (!Wallet.Covers(Currency.Meat, 1))
            return Feeding.NoMeat;
        if (now == next)
            return Feeding.AtLastLevel;

        var outcome = AddExp(pet, next);
        spendMeat(-1);
        return outcome;
    }

    private static Feeding AddExp(PetInfos pet, PetInfo next)
    {
        pet.currExp += expPerMeet;
        if (pet.currExp < next.exp)
            return Feeding.Fed;
        pet.currLevelPet++;
        pet.currExp = 0;
        return Feeding.LevelGained;
    }
}
