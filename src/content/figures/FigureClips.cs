/*
 * Lists the character clips as one block of text, which StandIn.Clips turns into AnimationClip
 * objects. The result is kept in a get-only static property, so the text is read once and all
 * callers share the same list. FigureRig.Build takes its clips as a parameter and does not reach
 * for this list itself.
 */
using Kaldrune.Platform.Animation;

namespace Kaldrune.Content.Figures;

/// <summary>Every clip of a character. One set serves both bodies.</summary>
public static class FigureClips
{
    /// <summary>
    /// Commas separate the entries, each a name, a space, and then loop, hold or a number, as in
    /// "Dodge 0.6". The SM groups are uneven, so their parts can't be worked out from the number:
    /// there is no SM18, and SM07 has a Start and a Middle but no End.
    /// </summary>
    public static IReadOnlyList<AnimationClip> All { get; } = StandIn.Clips("""
        Modello hold, VestizioneStart 1.5, VestizioneCloth loop, VestizioneEnd 1.5, Fermo loop, Cammino loop,
        CorsaInAvanti loop, CorsaIndietro loop, Salto hold, Volo loop, ColpitoAlto 0.6, ColpitoBasso 0.6, Dodge 0.6,
        Caduta 1, Rialzarsi 1.2, VoloStart hold, VoloEnd 0.5, AttPugnoAlto 0.5, AttPugnoBasso 0.4, AttCalcioAlto 0.4,
        AttCalcioBasso 0.4, AttPugnoAltoFine 0.3, AttPugnoBassoFine 0.3, AttCalcioAltoFine 0.3, AttCalcioBassoFine 0.3,
        CalcioStart 0.6, CalcioEnd 0.3, CalFugaStart 0.2, CalFugaRuota loop, CalFugaHit 0.4, CalFugaHitFine 0.2,
        CalFugaEnd 0.5, SM01Start 5.2, SM01End 0.8, SM01Receive 0.6, SM02Start 1, SM02Middle loop, SM02End 0.8,
        SM03Start hold, SM03End 0.8, SM04Start 1.5, SM04Middle loop, SM04End 0.8, SM05Start hold, SM05End 0.8,
        SM06Start 1.2, SM06Middle loop, SM06End 0.8, SM07Start 1, SM07Middle loop, SM08Start 1.2, SM08Middle loop,
        SM08End 0.8, SM09Start 1, SM09Middle loop, SM09End 0.8, SM10Start 0.8, SM10Middle loop, SM10Launch 0.5,
        SM10LaunchEnd hold, SM10End 0.8, SM11Start 1, SM11Middle loop, SM12Start 1.4, SM12Middle loop, SM12End 0.8,
        SM13Start hold, SM13Clone loop, SM14Start 0.8, SM14End 0.8, SM15Start hold, SM15Middle loop, SM15Hit hold,
        SM16Start hold, SM16Clone loop, SM17Start hold, SM17Middle 2, SM17Hit 0.6, SM17End 0.8, SM19Start 1,
        SM19Middle loop, SM19End 0.8, SM20Start hold, SM20Middle loop, SM20Hit 0.6, SM20End 0.8, SM21Start 1, SM21End 0.8,
        SM22Start 1, SM22Loop loop, SM22End 0.8, SM23Start 1, SM23Middle loop, SM23End 0.8, SM24Start 1, SM24Middle loop,
        SM24Hit 0.6, SM24HitEnd hold, SM24End 0.8, SM25Start 1.2, SM25Middle loop, SM25End 0.8
        """);
}
