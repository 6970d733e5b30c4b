using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Services;
using Kaldrune.Platform.Ui;

namespace Kaldrune.Content.Pictures;

/// <summary>Dresses the interface in its pictures and styles. No file is read until its picture is drawn.</summary>
public static class InterfaceArt
{
    static readonly Material[] SkillCubes = Materials(IconLists.SkillCubes, glow: 0.6f);
    static readonly Material[] StatusCubes = Materials(IconLists.Statuses, glow: 1);

    /// <summary>Every picture of the interface, sorted by name: "folder/file".</summary>
    public static IReadOnlyList<Picture> All { get; } = [.. PictureFiles.All];

    public static Picture Black => PictureFiles.Title("black");
    public static Picture WindowIcon => PictureFiles.Title("window-icon");

    public static GuiStyle IntroCaption() => new() { FontSize = 48, Weight = FontWeight.Semibold, Outlined = true };

    public static GuiStyle IntroLoading() => new() { FontSize = 36, Outlined = true };

    /// <summary>The hub's node must carry its other components already.</summary>
    public static void Install(Sistema hub)
    {
        Styles.Install(hub);
        HubPictures.Install(hub);
        hub.AzioniMov = [.. IconLists.Moves];
        hub.AzioniAtt = [.. IconLists.Attacks];
        hub.Help.InfoPanelGRANDE = PictureFiles.Panel("popup");
        hub.Items.ElencoIconeTipo = [.. IconLists.ItemTypes];
        hub.Items.ElencoIconeSottoTipo = [.. IconLists.ItemSubTypes];
        hub.Items.TextureSuperMosse = [.. SkillCubes];
        hub.Match.BonMalIcone = [.. IconLists.Statuses];
        hub.Match.BonMalMatIcone = [.. StatusCubes];
    }

    public static void Install(Gui gui, RewardedVideo video)
    {
        // The game sizes the hub's styles by the screen, but not these.
        bool wide = gui.Width > 1280;
        gui.DefaultButton = Styles.DefaultButton with { FontSize = wide ? 20 : 14 };
        var countdown = Styles.Heading with { FontSize = wide ? 54 : 36 };
        video.Placard = new(PictureFiles.Title("placard"), countdown, PictureFiles.Icon("cancel"));
    }

    static Material[] Materials(Picture[] pictures, float glow) =>
        [.. pictures.Select(picture => new Material(Colour.White) { Picture = picture, Glow = glow })];
}
