using Kaldrune.Game.Common;

namespace Kaldrune.Game.Shell;

// The language, and the captions that follow it.
public sealed partial class Sistema
{
    /// <summary>One of <see cref="Language"/>.</summary>
    public string Lingua = "";

    /// <summary>The captions of the wizard's next and previous buttons, of START and of the end-turn button.</summary>
    public string PulNext = "", PulPrev = "", PulInizia = "", PulFineTurno = "";

    /// <summary>The headings of the wizard's steps.</summary>
    public string MenuCreateStep1 = "", MenuCreateStep2 = "", MenuCreateStep3 = "", MenuCreateStep4 = "";

    /// <summary>The caption of the unspent statistic points.</summary>
    public string StatScrittaPuntiRes = "";

    /// <summary>A text in the current language.</summary>
    public string Say(Bilingual text) => text.In(Lingua);

    public string Say(string italian, string english) => Say(new Bilingual(italian, english));

    /// <summary>Words the fixed captions in a language.</summary>
    public void UpdateLanguage(string language)
    {
        if (language is not (Language.Italian or Language.English))
            return;
        PulNext = Caption("AVANTI", "NEXT");
        PulPrev = Caption("INDIETRO", "PREV");
        PulFineTurno = Caption("FINE TURNO", "END TURN");
        MenuCreateStep1 = Caption("MODIFICA PERSONAGGIO", "MODIFY CHARACTER");
        MenuCreateStep2 = Caption("MODIFICA STATISTICHE", "MODIFY STATISTICS");
        MenuCreateStep3 = Caption("MODIFICA ARMATURA", "MODIFY ARMOR");
        MenuCreateStep4 = Caption("INSERISCI IL NOME", "INSERT NAME");
        StatScrittaPuntiRes = Caption("PUNTI STAT RESIDUI", "STAT POINTS LEFT");
        PulInizia = Caption("INIZIA", "START");

        string Caption(string italian, string english) => new Bilingual(italian, english).In(language);
    }
}
