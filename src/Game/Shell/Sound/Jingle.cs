/*
 * Gives PlayJNG its numbers; AudioMasterTemplate builds channels from 1 to SecondEnding, so a
 * higher jingle needs that bound moved.
 */
namespace TubbetShop.Game.Shell;

/// <summary>The numbers of the jingles.</summary>
public static class Jingle
{
    public const int DayStart = 1;
    public const int DayEnd = 2;
    public const int JobChange = 4;
    public const int Goal = 5;
    public const int FirstEnding = Goal;
    public const int Qualification = 6;
    public const int SecondEnding = 7;
}
