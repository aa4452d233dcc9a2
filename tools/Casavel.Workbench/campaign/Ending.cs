namespace Casavel.Workbench;

/// <summary>How a sitting ends. They take turns, in this order.</summary>
public enum Ending
{
    QuitInALevel,
    KilledAtHome,
    KilledAfterAWin,
    KilledInALevel,
    KilledOverAPiece,
    QuitAtHome,
}
