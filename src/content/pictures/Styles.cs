/*
 * Derives the interface's text and button styles from a few bases and hands them to the hub. Plain
 * sets the light colour; On adds a background for buttons and plates, Block sets text from the
 * upper left, and Heading is bold and outlined. Each use then overrides what differs by means of
 * "with", so a change to a base reaches the styles that do not override that property.
 */
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Maths;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Ui;
using static Kaldrune.Content.Pictures.PictureFiles;

namespace Kaldrune.Content.Pictures;

/// <summary>The looks of texts and buttons. Each is made anew when asked for, since the game then sets its font size.</summary>
static class Styles
{
    /// <summary>
    /// For text on dark backgrounds; the line below has the colours for text on light ones.
    /// </summary>
    static readonly Colour Light = Colour.Hex(0xF4F1E8), Gold = Colour.Hex(0xF2CE72), PaleGold = Colour.Hex(0xFBE9B0);
    static readonly Colour Ink = Colour.Hex(0x17110A), Brown = Colour.Hex(0x35200A), DarkRed = Colour.Hex(0x9A1810);

    /// <summary>
    /// InterfaceArt replaces the font size of this one according to the width of the screen.
    /// </summary>
    public static GuiStyle DefaultButton => On(Plate("see-through"));

    public static GuiStyle Heading => Plain with { Weight = FontWeight.Bold, Outlined = true };

    static GuiStyle Plain => new() { Colour = Light };

    /// <summary>
    /// Bold replaces the semibold of On, while its padding of 5 and 2 remains.
    /// </summary>
    static GuiStyle MainButton => On(Plate("face-gold")) with { Colour = Brown, Weight = FontWeight.Bold };

    /// <summary>
    /// Keeps Block's upper left alignment and replaces the light colour.
    /// </summary>
    static GuiStyle InkBlock => Block(5, 4) with { Colour = Ink };

    public static void Install(Sistema hub)
    {
        InstallButtons(hub);
        InstallPlates(hub);
        InstallLightTexts(hub);
        InstallDarkTexts(hub);
    }

    static void InstallButtons(Sistema hub)
    {
        hub.StylePulsanti2 = On(Plate("face-red")) with { Weight = FontWeight.Bold };
        hub.StylePulsanti3 = On(Plate("face-blue"));
        hub.StylePulsanti4 = On(Plate("face-grey"));
        hub.StyleScritte2 = On(Plate("face-slate"));
        // The property is evaluated for each assignment, so the two buttons get separate styles
        // and can be sized separately.
        hub.StylePulForgia = MainButton;
        hub.StyleFineTurno = MainButton;
        // Icons and panels have no border, so these backgrounds scale as a whole, unlike the
        // plates above.
        hub.StyleFrecciaS = On(Icon("turn-left"));
        hub.StyleFrecciaD = On(Icon("turn-right"));
        hub.StyleButtonNewPG = On(Panel("roster-empty"));
        hub.StyleX = On(Icon("remove"));
        hub.StyleQuestNormali = On(Icon("quests"));
        hub.StyleDuello = On(Icon("duel"));
        hub.StyleScalata = On(Icon("climbs"));
    }

    static void InstallPlates(Sistema hub)
    {
        // The padding given here replaces On's 5 and 2, but the semibold weight stays.
        hub.StylePulsanti = On(Plate("label")) with { Padding = new(2, 1) };
        hub.StyleZainoElenco = On(Plate("header")) with { Colour = Gold, Weight = FontWeight.Bold, Padding = new(2, 1) };
        hub.StyleZaino = On(Plate("cell")) with { Weight = FontWeight.Regular, Padding = new(3, 1) };
        hub.StyleZainoGrande = On(Plate("smoked")) with { Weight = FontWeight.Bold };
        hub.StyleScritte4 = On(Plate("smoked")) with { Colour = PaleGold, Weight = FontWeight.Regular, Padding = new(8, 4) };
        hub.StyleScritte5 = On(Plate("veil")) with
        {
            Alignment = TextAlignment.UpperCentre,
            Outlined = true,
            Padding = new(14, 3),
        };
        // Built on Block and not on On, so it keeps the upper left alignment and does not become
        // semibold. Its frame has a border of 36.
        hub.StylePannelloGrande = Block(24, 20) with { Background = Frame("great-panel"), LinePitch = 1.35f };
    }

    static void InstallLightTexts(Sistema hub)
    {
        hub.StyleIntestazioniMenu = Heading with
        {
            Colour = PaleGold,
            Alignment = TextAlignment.MiddleLeft,
            Overflows = true,
            Padding = new(10, 0),
        };
        hub.StylePresentazioneQuest = Heading with { Overflows = true };
        // Halfway between the two golds.
        hub.StyleTitolo = Heading with { Colour = Colour.Lerp(Gold, PaleGold, 0.5f) };
        hub.StyleScritteGrandi = Heading;
        // Lighter than Heading but still outlined.
        hub.StyleScritte = Heading with { Weight = FontWeight.Semibold };
        hub.StyleScritte3 = Block(12, 0) with { LinePitch = 1.5f };
        hub.StyleScritteBiancheUp = Block(4, 2) with { LinePitch = 1.15f };
        hub.StyleZainoPiccolo = Block(8, 8) with { LinePitch = 1.3f };
        hub.StyleForgiaMagica = Block(8, 4) with { Colour = PaleGold, Alignment = TextAlignment.UpperCentre };
        hub.StyleAnswerDescr = Plain with { Padding = new(8, 0) };
    }

    static void InstallDarkTexts(Sistema hub)
    {
        hub.StyleScritteNere = InkBlock;
        hub.StyleScritteNere2 = InkBlock with { LinePitch = 1.1f };
        // Starts from an empty style, not from Plain or Block, so it has neither their light
        // colour nor Block's alignment and padding.
        hub.StyleScritteNereMid = new() { Colour = Ink, Weight = FontWeight.Bold };
        hub.StyleScritteRosseMid = new() { Colour = DarkRed, Weight = FontWeight.Bold };
    }

    /// <summary>
    /// What a caller adds by "with" is applied afterwards and wins: StyleZaino ends up regular with
    /// padding 3 and 1, yet still light in colour.
    /// </summary>
    static GuiStyle On(Picture background) =>
        Plain with { Background = background, Weight = FontWeight.Semibold, Padding = new(5, 2) };

    /// <summary>
    /// Sets no weight, so callers get the default of GuiStyle unless they choose one.
    /// </summary>
    static GuiStyle Block(float sides, float ends) =>
        Plain with { Alignment = TextAlignment.UpperLeft, Padding = new(sides, ends) };
}
