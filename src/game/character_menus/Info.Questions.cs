using Kaldrune.Game.CharacterMenus;

namespace Kaldrune.Game.Texts;

// The question dialog.
public sealed partial class Info
{
    /// <summary>Opens the dialog on one of the <see cref="Question"/>s.</summary>
    public void AnswerPanel(string question)
    {
        ResetAnswerPanel();
        new Questions(Hub).Ask(question);
    }

    /// <summary>Carries out one of the <see cref="Answer"/>s, and closes the dialog unless the disk refused it.</summary>
    public void GestioneRisp(string answer)
    {
        if (new Answers(Hub).CarryOut(answer))
            ResetAnswerPanel();
    }

    /// <summary>Closes the dialog.</summary>
    public void ResetAnswerPanel()
    {
        Hub.AnswerTitolo = Hub.AnswerDescrizione = "";
        Array.Fill(Hub.AnswerRisposta, "");
        Array.Fill(Hub.AnswerRispScritta, "");
    }
}
