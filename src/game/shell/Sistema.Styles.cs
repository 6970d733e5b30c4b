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
}
