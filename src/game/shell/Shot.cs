namespace Kaldrune.Game.Shell;

/// <summary>The camera shots that can be asked for, and the markers that stand in for the shot reached.</summary>
public static class Shot
{
    // The wizard's framings.
    public const string Face = "NEAR", Bust = "BUSTO", Legs = "GAMBE", WholeFigure = "FAR";

    /// <summary>The usual intro: a flight down to the first fighter.</summary>
    public const string ApproachFighter = "Personaggio";

    /// <summary>Both cut to the play view of the acting fighter: at the start of a turn, and at any other time.</summary>
    public const string NewTurn = "Subito Personaggio", PlayView = "Distante Fix";

    public const string TopView = "Alto";

    /// <summary>Ends every intro: on to the stage's goal if it has one to show, else to the play view.</summary>
    public const string AfterIntro = "Distante";

    public const string Goal = "Casella Traguardo", Crystal = "Casella";
    public const string Temple = "Tempio";

    // The duellists' entrance, through the left gate and then the right.
    public const string ToLeftGate = "Portone Arena 1", LeftGateOpens = "Attesa Apertura Porte S";
    public const string LeftDuellistWaits = "Fermo Moccio S", LeftDuellistEnters = "Uscita Moccio S";
    public const string ToRightGate = "Portone Arena 2", RightGateOpens = "Attesa Apertura Porte D";
    public const string RightDuellistWaits = "Fermo Moccio D", RightDuellistEnters = "Uscita Moccio D";

    // The escort's intro.
    public const string Convoy = "Scorta", Passenger = "Scorta2", PassengerWalks = "Scorta3", PassengerBoards = "Scorta4";

    // Markers: none of these moves a camera.
    public const string UnderWay = "", Overview = "Full", AfterAction = "After Action";
    public const string GatesClosing = "Portoni In Chiusura", CloseUpOver = "Free";

    /// <summary>While this is the shot reached, the camera rests whatever shot is wanted.</summary>
    public const string Resting = "FREE";
}
