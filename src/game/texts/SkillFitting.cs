using Kaldrune.Game.Items;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Texts;

/// <summary>Judges whether an armour can take a skill, and embeds it.</summary>
sealed class SkillFitting(Sistema hub, Skill skill)
{
    Personaggi Roster => hub.Roster;

    /// <summary>The pieces of the wanted sets on a row or in the forge. Leggings count twice, a shield not at all.</summary>
    public static int CountPieces(Sistema hub, int row, Func<int, bool> isWanted) =>
        Enumerable.Range(0, ForgeSlot.Required)
            .Where(position => SetAt(hub, row, position) is >= 0 and var set && isWanted(set))
            .Sum(position => position == ForgeSlot.Leggings ? 2 : 1);

    /// <summary>Adds the skill to the list of those that the armour can take, if it is one.</summary>
    public void Offer(string name, int row, int position)
    {
        if (Shortfall(row) != null)
            return;
        (Roster.ElSMDispNome[position], Roster.ElSMDispIcona[position]) = (name, skill.Icon(hub));
        Roster.momIndice = Math.Min(Roster.momIndice + 1, Roster.ElSMDispNome.Length - 1);
    }

    /// <summary>Moves the skill item into a free skill slot and starts the scene, or says why not.</summary>
    public void Embed(string name, int row, int backpackSlot)
    {
        if (row < 0)
            return;
        if ((ChooseSlot(row) ?? Shortfall(row)) is { } refusal)
        {
            hub.Help.Show(refusal);
            return;
        }

        Roster.SuperMossaNome[row, hub.SuperMossaOK] = name;
        hub.Help.Show(name, Route.SkillIcon, row, hub.SuperMossaOK);
        hub.Items.UseUp(row, backpackSlot);
        hub.Saves.SaveAPlayer(row);
        hub.PrepareInsSkill();
    }

    static int SetAt(Sistema hub, int row, int position) =>
        row != RosterRow.Forge ? hub.Roster.Pieces[position][row]
        : hub.ForgiaOggetto[position] is >= 0 and var slot ? hub.Roster.ZainoID[hub.MenuID, slot]
        : -1;

    /// <summary>Picks the first free skill slot, or returns the topic that refuses.</summary>
    string? ChooseSlot(int row)
    {
        if (Roster.HasSkill(row, skill.Name))
            return Topic.SkillAlreadyEmbedded;
        hub.SuperMossaOK = Enumerable.Range(0, RosterRow.SkillSlots)
            .FirstOrDefault(slot => string.IsNullOrEmpty(Roster.SuperMossaNome[row, slot]), -1);
        return hub.SuperMossaOK < 0 ? Topic.NoSkillSlot : null;
    }

    /// <summary>The topic that says what the armour lacks, if anything.</summary>
    string? Shortfall(int row)
    {
        if (skill.NeedsShield && SetAt(hub, row, ForgeSlot.Shield) < 0)
            return Topic.SkillNeedsShield;
        int pieces = skill.AnySetOfRole
            ? hub.Help.VerificaPezzi(hub.MenuID, ArmourSets.All[skill.Set].Role.Italian, row)
            : CountPieces(hub, row, set => set == skill.Set);
        return pieces < skill.Pieces ? Topic.SkillNeedsPieces : null;
    }
}
