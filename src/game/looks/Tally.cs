namespace Kaldrune.Game.Looks;

/// <summary>Names with amounts, in the order of their first appearance, kept in two lists in which "" is a free entry.</summary>
readonly struct Tally(string[] names, int[] amounts)
{
    public int Capacity => names.Length;

    public IEnumerable<(string Name, int Amount)> Entries => From(0);

    /// <summary>The entries met in one round of the lists from a place on.</summary>
    public IEnumerable<(string Name, int Amount)> From(int start)
    {
        var all = names.Zip(amounts).ToList();
        return all.Skip(start).Concat(all.Take(start)).Where(entry => !string.IsNullOrEmpty(entry.First));
    }

    public void Clear()
    {
        Array.Fill(names, "");
        Array.Clear(amounts);
    }

    /// <summary>A new name is dropped when the lists are full.</summary>
    public void Add(string name, int amount)
    {
        int entry = names.IndexOf(names.Contains(name) ? name : "");
        if (entry >= 0 && name != "")
            (names[entry], amounts[entry]) = (name, amounts[entry] + amount);
    }

    public void Remove(string name)
    {
        int entry = names.IndexOf(name);
        (names[entry], amounts[entry]) = ("", 0);
    }
}
