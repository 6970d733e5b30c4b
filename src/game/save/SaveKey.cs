using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Save;

/// <summary>One key of a save file, and the cell of the roster that it stands for.</summary>
abstract class SaveKey(string name)
{
    public string Name => name;

    public abstract object ValueIn(Personaggi roster, int row);

    public abstract void Store(object value, Personaggi roster, int row);

    /// <summary>The value for the character in the wizard.</summary>
    public abstract object FirstValue(Sistema hub);

    /// <summary>Whether the game can take a value: it is of the right kind and, as an index, within its list.</summary>
    public abstract bool Accepts(object value, Sistema hub);
}

delegate ref T RosterCell<T>(Personaggi roster, int row);

class SaveKey<T>(string name, RosterCell<T> cell, Func<Sistema, T> first, Func<T, Sistema, bool>? check = null)
    : SaveKey(name) where T : notnull
{
    public override object ValueIn(Personaggi roster, int row) => cell(roster, row);

    public override void Store(object value, Personaggi roster, int row) => cell(roster, row) = (T)value;

    public override object FirstValue(Sistema hub) => first(hub);

    public override bool Accepts(object value, Sistema hub) => value is T typed && check?.Invoke(typed, hub) != false;
}

/// <summary>A number that play makes grow. It is saved as at most its limit, so that the file always loads again.</summary>
sealed class AmountKey(string name, RosterCell<int> cell, Func<Sistema, int> first, int min, int max)
    : SaveKey<int>(name, cell, first, (amount, _) => amount >= min && amount <= max)
{
    public override object ValueIn(Personaggi roster, int row) => Math.Min((int)base.ValueIn(roster, row), max);
}
