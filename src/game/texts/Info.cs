using Kaldrune.Game.Common;
using Kaldrune.Game.Items;
using Kaldrune.Game.Roster;
using Kaldrune.Game.Shell;
using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Texts;

/// <summary>The help texts, and the popup that shows them.</summary>
public sealed partial class Info : HubComponent
{
    const float PopupSeconds = 5, HeldSeconds = 0.5f;

    /// <summary>The language of the texts: a copy of the hub's, made when the splash ends and by the language buttons.</summary>
    public string Lingua = Language.English;

    /// <summary>The popup's background.</summary>
    public Picture? InfoPanelGRANDE;

    /// <summary>What the popup shows; "" while it is closed.</summary>
    public string NowRequest = "";

    /// <summary>Its anchor on the screen, and the seconds that it has left.</summary>
    public float NowPosX, NowPosY, NowTimer;

    /// <summary>The title and the body of the last text. A request that finds none leaves them.</summary>
    public string Titolo = "", Testo = "";

    /// <summary>The roster row that the main menu asks to remove.</summary>
    public int momPGto;

    string Headed => $"- {Titolo} - \n{Testo}";

    /// <summary>Looks a text up and takes it where the route says.</summary>
    /// <param name="request">A <see cref="Topic"/>, or the name of an action, an armour set or an item.</param>
    /// <param name="x">With <paramref name="y"/>, the anchor of a popup.</param>
    /// <param name="route">A <see cref="Route"/>.</param>
    /// <param name="value">With <paramref name="value2"/>, the numbers that the topic or the route needs.</param>
    public void ShowInfo(string request, float x, float y, string route = Route.Popup, int value = -1, int value2 = -1)
    {
        if (MessageTexts.Composed.TryGetValue(request, out var title))
        {
            Write(new(title, Bilingual.Same(route)), Lingua);
            Open(request, x, y, PopupSeconds);
            return;
        }

        var skill = Skills.All.FirstOrDefault(skill => skill.Name.OccursIn(request));
        var text = skill != null ? new SkillTexts(Hub, skill).Compose(request, route) : Find(request, value, value2);
        Write(text, text is { FollowsHub: true } ? Hub.Lingua : Lingua);

        switch (route)
        {
            case Route.Popup or Route.Explanation:
                Open(request, x, y, PopupSeconds);
                break;
            case Route.SkillPopup:
                Open(route, x, y, HeldSeconds);
                break;
            case Route.ArmourOnCell:
                Write(new FieldTexts(Hub).ArmourOn(new(value, value2)), Hub.Lingua);
                Open(route, x, y, HeldSeconds);
                break;
            case Route.ActionPanel:
                Hub.InfoScritta = Headed;
                Close();
                break;
            case Route.Wizard:
                Hub.Scritta = Headed;
                Close();
                break;
            case Route.ItemView when text?.ItemView is var (description, notes):
                (Hub.RigaMomComb2, Hub.RigaMomComb) = (description.In(Lingua), notes.In(Lingua));
                break;
            case Route.SkillIcon:
                Roster.SuperMossaIcona[value, value2] = skill?.Icon(Hub);
                Close();
                break;
            case Route.EmbedSkill when skill != null:
                new SkillFitting(Hub, skill).Embed(request, row: value, backpackSlot: value2);
                break;
            case Route.WornSkills or Route.ForgeSkills when skill != null:
                new SkillFitting(Hub, skill).Offer(Titolo, row: value, position: value2);
                break;
        }
    }

    /// <summary>The same at the centre of the screen, or along a route that opens no popup.</summary>
    public void Show(string request, string route = Route.Popup, int value = -1, int value2 = -1) =>
        ShowInfo(request, Gui.Width / 2, Gui.Height / 2, route, value, value2);

    /// <summary>Counts the pieces of an <see cref="ArmourRole"/> on a row, or in the <see cref="RosterRow.Forge"/>.</summary>
    /// <param name="character">The row whose menus are open. Without one nothing counts.</param>
    /// <param name="role">In Italian.</param>
    public int VerificaPezzi(int character, string role, int row) =>
        character < 0 ? 0 : SkillFitting.CountPieces(Hub, row, set => ArmourSets.All[set].Role.Italian == role);

    protected override void OnGuiEvent()
    {
        if (NowRequest == "")
            return;
        new InfoPopup(this).Draw();
        NowTimer -= World.FrameTime;
        if (NowTimer <= 0)
            NowRequest = "";
    }

    HelpText? Find(string request, int value, int value2) => request switch
    {
        Topic.Fighter => new FieldTexts(Hub).Fighter(value),
        Topic.GroundObject => new GroundObjectTexts(Hub, new(value, value2)).Compose(),
        Topic.BonusesOfViewedItem => ItemTexts.Bonuses(Roster.Slot(Hub.MenuOggettoGioc, Hub.MenuOggettoPos)),
        _ => ItemTexts.Find(request)
            ?? MessageTexts.Find(request, price: value)
            ?? MenuTexts.ByTopic.GetValueOrDefault(request)
            ?? StatisticTexts.ByTopic.GetValueOrDefault(request)
            ?? ActionTexts.ByName.GetValueOrDefault(request)
            ?? ArmourTexts.ByName.GetValueOrDefault(request)
            ?? PotionTexts.Find(request)
            ?? StatusTexts.Find(request, Hub, slot: value, place: value2),
    };

    void Write(HelpText? text, string language)
    {
        if (text != null)
            (Titolo, Testo) = (text.Title.In(language), text.Body.In(language));
    }

    void Open(string request, float x, float y, float seconds) =>
        (NowRequest, NowPosX, NowPosY, NowTimer) = (request, x, y, seconds);

    void Close() => Open("", 0, 0, 0);
}
