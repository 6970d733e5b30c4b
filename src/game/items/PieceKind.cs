using Kaldrune.Game.Common;
using Kaldrune.Game.Looks;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Items;

/// <summary>A kind of armour piece, as an item.</summary>
/// <param name="Word">What its name has besides the set's.</param>
/// <param name="Icon">Its entry of <see cref="Oggetti.ElencoIconeSottoTipo"/>.</param>
/// <param name="Colours">Its entry of <see cref="ArmourSetFacts.Colours"/>.</param>
/// <param name="Models">Its templates by set, for a gender.</param>
sealed record PieceKind(Bilingual SubType, Bilingual Word, int Icon, int Colours, Func<Sistema, string, Node[]> Models)
{
    static readonly Bilingual Bracelets = new("BRACCIALI", "BRACELETS");

    static readonly PieceKind[] All =
    [
        new(ItemSubType.Helmet, ItemSubType.Helmet, Icon: 0, Colours: 0, (hub, _) => hub.ElmiM),
        new(ItemSubType.Chest, ItemSubType.Chest, Icon: 1, Colours: 1, Chests),
        new(ItemSubType.Shoulders, ItemSubType.Shoulders, Icon: 2, Colours: 2, (hub, _) => hub.SpalliereM),
        new(ItemSubType.LeftBracelet, Bracelets, Icon: 3, Colours: 3, (hub, _) => hub.BraccialiM),
        new(ItemSubType.RightBracelet, Bracelets, Icon: 3, Colours: 3, (hub, _) => hub.BraccialiM),
        new(ItemSubType.Belt, ItemSubType.Belt, Icon: 4, Colours: 4, (hub, _) => hub.CintureM),
        new(ItemSubType.Leggings, ItemSubType.Leggings, Icon: 5, Colours: 5, (hub, _) => hub.GambaliM),
        new(ItemSubType.Shield, new("SCUDO", "BUCKLER"), Icon: 7, Colours: 3, (hub, _) => hub.Scudi),
    ];

    public static PieceKind? Of(string subType) => All.FirstOrDefault(kind => kind.SubType.Matches(subType));

    public Bilingual NameIn(ArmourSetFacts set) => new($"{Word.Italian} {set.Name}", $"{set.Name} {Word.English}");

    static Node[] Chests(Sistema hub, string gender) => gender switch
    {
        Genders.Male => hub.CorazzeM,
        Genders.Female => hub.CorazzeF,
        _ => [],
    };
}
