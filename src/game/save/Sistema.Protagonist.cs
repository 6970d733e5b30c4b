namespace Kaldrune.Game.Shell;

// Whom the story follows.
public sealed partial class Sistema
{
    /// <summary>The roster row of the protagonist, who takes part in every quest; -1 for none.</summary>
    public int Protagonista;
}
