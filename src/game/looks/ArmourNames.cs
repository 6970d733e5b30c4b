using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Shell;

namespace Kaldrune.Game.Looks;

/// <summary>Names a forged armour: after its set if all its pieces share one, otherwise by lot.</summary>
static class ArmourNames
{
    static readonly string[] Untranslated =
    [
        "EXECUTION", "VIS FLORIDA", "PROELIUM", "EXCIDIUM", "EXITIALIS PULCHRITUDO", "VENIAM DE DEO SPERA", "EXILIUM MORTIS",
        "LORICA", "ATRUM NIGER", "PESSUM EO MUNDI", "PROCURSUS", "QUIRITATIO ANTIQUA", "TEMPORIS ACTI", "IGNIS EXPUGNO",
        "REGIS IGNI", "SANCTAE SPECIALIBUS", "DE CUSTODIA", "CONTAGIO RECTUS", "MARE HIBERNUS", "SINGOLARE MUNUS",
        "GRATIA TERRAE", "LUNA SOPORATUS", "ANIMA ET LUX",
    ];

    static readonly Bilingual[] Mixed =
    [
        new("ARMATURA DELL'EGIDA", "EGIDA ARMOR"),
        new("STELLA DEL FIRMAMENTO", "STAR OF THE SIGNATURE"),
        new("FORZA ETERNA", "ETERNAL FORCE"),
        new("ESSENZA DEL DESTINO", "ESSENCE OF DESTINY"),
        new("UNIVERSO", "UNIVERSO"),
        new("SOLE DIVINO", "DIVINE SUN"),
        new("CUORE DELLA TERRA", "STONE OF HEART"),
        .. Untranslated.Select(name => new Bilingual(name, name)),
    ];

    /// <summary>The lot is drawn anew each time, so the name changes with every page until the armour is forged.</summary>
    public static string Choose(Sistema hub, ForgeSums sums)
    {
        // Here the shield counts as a piece, though it stands in for none when forging.
        if (hub.ForgiaOggetto.Count(slot => slot >= 0) < ForgeSlot.Required)
            return hub.Say("ARMATURA INCOMPLETA", "INCOMPLETE ARMOR");
        var whole = ArmourSets.All.FirstOrDefault(set => sums.Features.Entries.Contains((set.Name, ForgeSlot.Required)));
        return whole?.Name ?? hub.Say(hub.Random.Pick(Mixed));
    }
}
