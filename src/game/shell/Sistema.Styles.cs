/*
 * Holds the interface's styles as fields that start with default values, and gives the text styles
 * their font sizes. SizeFonts goes through them in groups and picks one of two sizes for each
 * group, by whether the screen counts as wide. The sizes are assigned outright, so another call
 * after a change of width replaces the earlier ones. The picture-only styles get no size here.
 */
using Kaldrune.Platform.Ui;

namespace Kaldrune.Game.Shell;

// The styles of the interface.
public sealed partial class Sistema
{
    // Texts and captioned buttons. Their font sizes follow the width of the screen.
    public GuiStyle StylePulsanti = new(), StylePulsanti2 = new(), StylePulsanti3 = new(), StylePulsanti4 = new();
    public GuiStyle StyleIntestazioniMenu = new(), StyleScritte = new(), StyleScritteNere = new(), StyleScritteGrandi = new();
    public GuiStyle StyleTitolo = new(), StylePresentazioneQuest = new(), StyleFineTurno = new(), StyleScritteNereMid = new();
    public GuiStyle StyleScritteNere2 = new(), StyleScritteBiancheUp = new(), StyleZaino = new(), StyleZainoElenco = new();
    public GuiStyle StyleScritte2 = new(), StyleZainoGrande = new(), StyleZainoPiccolo = new(), StyleScritte3 = new();
    public GuiStyle StyleScritte4 = new(), StyleScritte5 = new(), StyleForgiaMagica = new(), StylePulForgia = new();
    public GuiStyle StyleAnswerDescr = new(), StylePannelloGrande = new(), StyleScritteRosseMid = new();

    // Buttons that are only a picture.
    public GuiStyle StyleFrecciaS = new(), StyleFrecciaD = new(), StyleButtonNewPG = new(), StyleQuestNormali = new();
    public GuiStyle StyleDuello = new(), StyleScalata = new(), StyleBuildQuest = new(), StyleX = new();

    void SizeFonts()
    {
        // The first number is for a narrow screen and the second for a wide one: StyleScritte gets
        // 10 or 16. Each text style stands in one group. A new one left out of them keeps its
        // default size, and one listed twice takes the later.
        Size(10, 16, StyleScritte, StyleScritteNere, StyleScritteNereMid, StyleScritte3);
        Size(10, 18, StyleScritte2);
        Size(12, 16, StyleScritteRosseMid, StyleZaino);
        Size(12, 18, StylePulsanti3, StyleZainoPiccolo);
        Size(12, 20, StylePulsanti, StylePulsanti2, StylePulsanti4, StyleScritte4, StyleScritte5, StylePannelloGrande);
        Size(12, 22, StyleFineTurno);
        Size(14, 20, StyleScritteBiancheUp, StyleZainoGrande, StyleForgiaMagica, StyleAnswerDescr);
        Size(16, 22, StyleScritteGrandi, StyleTitolo, StyleScritteNere2, StyleZainoElenco, StylePulForgia);
        Size(20, 48, StyleIntestazioniMenu);
        Size(22, 36, StylePresentazioneQuest);

        void Size(int narrow, int wide, params GuiStyle[] styles)
        {
            foreach (var style in styles)
                style.FontSize = Gui.IsWide ? wide : narrow;
        }
    }
}
