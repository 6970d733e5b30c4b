namespace Kaldrune.Game.Shell;

// The help texts that screens draw themselves.
public sealed partial class Sistema
{
    /// <summary>The chosen action's description in a match, and the starting armour's in the wizard.</summary>
    public string InfoScritta = "", Scritta = "";
}
