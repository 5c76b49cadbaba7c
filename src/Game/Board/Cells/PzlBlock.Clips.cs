/*
 * Names the clips by number: callers cast a member to int and hand it to a ClipPlayer, so a
 * member's position is its value. Numbers repeat between enums, so one means something only for
 * the player that it belongs to.
 */
namespace TubbetShop.Game.Board;

// The clip numbers of everything that a cell can show.
public sealed partial class PzlBlock
{
    public enum NormalAnimeId
    {
        Landing,
        Wait,
        Out,
        Affected,
        In,
    }

    public enum BombAnimeId
    {
        Wait,
        Invoke,
        Out,
    }

    public enum RocketAnimeId
    {
        Wait,
        Invoke,
        Out,
    }

    public enum StarAnimeId
    {
        Wait,
        Out,
    }

    public enum CardBoardAnimeId
    {
        Wait,
        Break,
        In,
        Out,
    }

    public enum KabiAnimeId
    {
        Break,
        In,
        Appear,
        Wait,
        Roll,
        Jump,
        Out,
    }

    public enum MucinAnimeId
    {
        Wait,
        Break,
        In,
        Out,
    }

    public enum AngelAnimeId
    {
        Invoke,
        Wait,
        In,
        Out,
    }

    /// <summary>
    /// Badge and exit alternate, one pair for each step from 1 to 8; BadgeClip counts on this
    /// order.
    /// </summary>
    public enum BlockBonusAnimeId
    {
        X2,
        X2Out,
        X4,
        X4Out,
        X8,
        X8Out,
        X12,
        X12Out,
        X24,
        X24Out,
        X32,
        X32Out,
        X64,
        X64Out,
        X128,
        X128Out,
    }
}
