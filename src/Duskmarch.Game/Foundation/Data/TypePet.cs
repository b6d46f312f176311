/*
 * Identifies pets by names that end their settings keys, so renaming one loses its saved progress.
 */
namespace Duskmarch.Game.Foundation.Data;

public enum TypePet
{
    none,
    pet1,
    pet2,
    pet3,
}
