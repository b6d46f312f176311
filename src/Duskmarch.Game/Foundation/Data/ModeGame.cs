/*
 * Tells the modes of play apart; `MapControl` starts at `Campaign`, the zero value.
 */
namespace Duskmarch.Game.Foundation.Data;

public enum ModeGame
{
    Campaign,
    Servival,
    Arena,
}
