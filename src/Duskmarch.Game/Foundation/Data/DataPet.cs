namespace Duskmarch.Game.Foundation.Data;

public sealed class DataPet
{
    public List<PetInfos> listPet = [];

    /// <summary>A pet at its current level, ready for battle.</summary>
    public PetInfosInGame? FindPet(TypePet typePet) =>
        listPet.Find(pet => pet.idPet == typePet) is { } pet
            ? new(pet.template, pet.icon, pet.levelPet[Math.Clamp(pet.currLevelPet, 0, pet.levelPet.Count - 1)])
            : null;
}

public sealed record PetInfosInGame(Template template, Picture icon, PetInfo info);

/// <summary>A pet's progress inside a backup.</summary>
public sealed class PetInfosBackUp
{
    public TypePet idPet;
    public int currLevelPet;
    public int currExp;
    public bool isBuy;
}
