/*
 * Numbers the heroes; skill description terms embed the value, Player1 as P1.
 */
namespace Duskmarch.Game.Foundation.Data;

public enum HeroType
{
    None,
    Player1,
    Player2,
    Player3,
    Player4,
    Player5,
    End,
}
