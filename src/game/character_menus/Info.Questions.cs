namespace Kaldrune.Game.Texts;

// The question dialog.
public sealed partial class Info
{
    /// <summary>Opens the dialog on one of the <see cref="CharacterMenus.Question"/>s.</summary>
    public void AnswerPanel(string question) => throw new NotImplementedException(Hub.Menu);

    /// <summary>Carries out one of the <see cref="CharacterMenus.Answer"/>s, and closes the dialog.</summary>
    public void GestioneRisp(string answer) => throw new NotImplementedException(Hub.Menu);

    /// <summary>Closes the dialog.</summary>
    public void ResetAnswerPanel()
    {
        Hub.AnswerTitolo = Hub.AnswerDescrizione = "";
        Array.Fill(Hub.AnswerRisposta, "");
        Array.Fill(Hub.AnswerRispScritta, "");
    }
}
