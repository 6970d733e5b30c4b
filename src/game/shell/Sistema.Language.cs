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
}
