using Kaldrune.Game.Common;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Actions;

/// <summary>Lists the actions that a fighter can use now.</summary>
public sealed partial class ActionList : HubComponent
{
    /// <summary>Flags the actions that the acting fighter has, and that the fighter in this slot can pay for.</summary>
    public void ElencoAzioni(int slot) => throw new NotImplementedException();

    /// <summary>The turn's points and a fighter's energies and life. An action is affordable if they cover its cost.</summary>
    public Cost Resources(int slot) => throw new NotImplementedException();
}
