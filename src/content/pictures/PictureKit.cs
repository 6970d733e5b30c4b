using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Kaldrune.Content.Scenes;
using Kaldrune.Platform.Maths;

namespace Kaldrune.Content.Pictures;

/// <summary>
/// Turns a picture's file into plain SVG, with the help of the files in the kit folder.
/// <list type="bullet">
/// <item>Whatever a picture refers to as <c>#id</c> is copied in from the kit: paints, filters, drawn objects.</item>
/// <item><c>&lt;kit:well u="0.1 0.9" v="0.2 0.8" inset="2"/&gt;</c> draws the kit's piece "well" in that part of the picture.
/// A piece writes the part's measures as <c>{x+2}</c> or <c>{w-4}</c>, any other attribute of the call as <c>{name}</c>,
/// and the call's children as <c>&lt;kit:content/&gt;</c>.</item>
/// <item>A call with <c>camera="sheet"</c> first cuts that camera's viewport out of all drawn before it, and then draws its
/// piece there. Such a picture gives its own edges on the screen as <c>kit:place="left top right bottom"</c>.</item>
/// </list>
/// </summary>
sealed partial class PictureKit
{
    /// <summary>Motifs are drawn in a square of this side, centred on the origin.</summary>
    const float MotifSide = 64;

    static readonly XNamespace Svg = "http://www.w3.org/2000/svg", Kit = "urn:kaldrune:kit";

    static readonly Dictionary<string, Rect> Cameras = new()
    {
        ["roster"] = Viewports.Roster(0),
        ["sheet"] = Viewports.Sheet,
        ["forge"] = Viewports.Forge,
        ["item"] = Viewports.Item,
        ["fighter"] = Viewports.Fighter,
        ["queue-before-previous"] = Viewports.QueueBeforePrevious,
        ["queue-previous"] = Viewports.QueuePrevious,
        ["queue-now"] = Viewports.QueueNow,
        ["queue-next"] = Viewports.QueueNext,
        ["queue-next-but-one"] = Viewports.QueueNextButOne,
    };

    readonly Dictionary<string, XElement> definitions;

    public PictureKit(IEnumerable<XElement> files) =>
        definitions = files.Elements().ToDictionary(definition => definition.Attribute("id")!.Value);

    [GeneratedRegex(@"(?:^|url\()#([a-z][a-z0-9-]*)")]
    static partial Regex Reference { get; }

    [GeneratedRegex(@"\{([a-z]+)([-+][0-9.]+)?\}")]
    static partial Regex Placeholder { get; }

    public string Assemble(XElement picture)
    {
        float[] size = Numbers(picture, "viewBox", "");
        var whole = new Rect(0, 0, size[2], size[3]);
        picture.SetAttributeValue("width", whole.Width);
        picture.SetAttributeValue("height", whole.Height);

        foreach (var call in picture.Elements().Where(element => element.Attribute("camera") != null).ToList())
            CutHole(picture, call, whole);
        ExpandCalls(picture, whole);
        CopyDefinitions(picture, whole);
        picture.Attributes().Where(attribute => attribute.Name.Namespace == Kit).Remove();
        return picture.ToString(SaveOptions.DisableFormatting);
    }

    static void CutHole(XElement picture, XElement call, Rect whole)
    {
        string camera = call.Attribute("camera")!.Value;
        float[] edges = Numbers(picture, Kit + "place", "");
        Rect place = Rect.FromEdges(edges[0], edges[1], edges[2], edges[3]), view = Cameras[camera];
        call.SetAttributeValue("u", Text($"{(view.X - place.X) / place.Width} {(view.Right - place.X) / place.Width}"));
        call.SetAttributeValue("v", Text($"{(view.Y - place.Y) / place.Height} {(view.Bottom - place.Y) / place.Height}"));

        string around = Outline(whole) + Outline(Part(call, whole));
        var outline = new XElement(Svg + "path", new XAttribute("clip-rule", "evenodd"), new XAttribute("d", around));
        var beneath = call.ElementsBeforeSelf().ToList();
        beneath.Remove();
        call.AddBeforeSelf(
            new XElement(Svg + "clipPath", new XAttribute("id", $"hole-{camera}"), outline),
            new XElement(Svg + "g", new XAttribute("clip-path", $"url(#hole-{camera})"), beneath));
    }

    void ExpandCalls(XElement parent, Rect area)
    {
        foreach (var element in parent.Elements().ToList())
        {
            if (element.Name.Namespace == Kit)
                element.ReplaceWith(Draw(element, Part(element, area)));
            else
                ExpandCalls(element, area);
        }
    }

    XElement Draw(XElement call, Rect area)
    {
        var piece = definitions[call.Name.LocalName];
        var drawing = new XElement(Svg + "g", piece.Elements());
        foreach (var attribute in drawing.Descendants().Attributes())
            attribute.Value = Placeholder.Replace(attribute.Value, Fill);
        foreach (var slot in drawing.Descendants(Kit + "content").ToList())
            slot.ReplaceWith(call.Elements());
        ExpandCalls(drawing, area);
        return drawing;

        string Fill(Match placeholder)
        {
            string name = placeholder.Groups[1].Value;
            string? argument = (call.Attribute(name) ?? piece.Attribute(name))?.Value;
            if (argument != null && !placeholder.Groups[2].Success)
                return argument;
            float offset = placeholder.Groups[2].Success ? Number(placeholder.Groups[2].Value) : 0;
            return Text($"{(argument != null ? Number(argument) : Measure(area, name)) + offset:0.###}");
        }
    }

    void CopyDefinitions(XElement picture, Rect whole)
    {
        var copies = new XElement(Svg + "defs");
        var known = picture.Descendants().Attributes("id").Select(id => id.Value).ToHashSet();
        CopyWanted(picture);
        picture.AddFirst(copies);

        // A colour such as #c9a44c reads like a reference too, but the kit has nothing by that name.
        void CopyWanted(XElement user)
        {
            foreach (var attribute in user.DescendantsAndSelf().Attributes())
            {
                string id = Reference.Match(attribute.Value).Groups[1].Value;
                if (!definitions.TryGetValue(id, out var definition) || !known.Add(id))
                    continue;
                var copy = new XElement(definition);
                ExpandCalls(copy, whole);
                CopyWanted(copy);
                copies.Add(copy);
            }
        }
    }

    static Rect Part(XElement call, Rect area)
    {
        float[] u = Numbers(call, "u", "0 1"), v = Numbers(call, "v", "0 1");
        float inset = Numbers(call, "inset", "0")[0];
        return Rect.FromEdges(
            area.X + u[0] * area.Width + inset, area.Y + v[0] * area.Height + inset,
            area.X + u[1] * area.Width - inset, area.Y + v[1] * area.Height - inset);
    }

    static float Measure(Rect area, string name) => name switch
    {
        "x" => area.X,
        "y" => area.Y,
        "w" => area.Width,
        "h" => area.Height,
        "right" => area.Right,
        "bottom" => area.Bottom,
        "cx" => area.Centre.X,
        "cy" => area.Centre.Y,
        "fit" => MathF.Min(area.Width, area.Height) / MotifSide,
        _ => throw new FormatException($"A piece of the picture kit asks for {{{name}}}, which its call does not give."),
    };

    static string Outline(Rect rect) => Text($"M{rect.X} {rect.Y}H{rect.Right}V{rect.Bottom}H{rect.X}Z");

    static float[] Numbers(XElement element, XName attribute, string otherwise) =>
        [.. (element.Attribute(attribute)?.Value ?? otherwise).Split(' ').Select(Number)];

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static string Text(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
