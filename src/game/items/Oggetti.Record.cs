using Kaldrune.Platform.Rendering;
using Kaldrune.Platform.Scene;

namespace Kaldrune.Game.Items;

// The record of the item last identified. Read it at once: the next identification replaces it.
public sealed partial class Oggetti
{
    ItemFacts current = ItemFacts.Unknown;

    /// <summary>The name in the current language; "" if there is no such item.</summary>
    public string Nome => current.Name;

    /// <summary>The type, as the caller worded it.</summary>
    public string Tipo => current.Type;

    /// <summary>The sub-type.</summary>
    public string SottoTipo => current.SubType;

    /// <summary>The category: an armour piece's set.</summary>
    public string Cat => current.Category;

    /// <summary>The sub-category: an armour piece's role.</summary>
    public string SottoCat => current.SubCategory;

    /// <summary>An armour piece's <see cref="ItemClass"/>.</summary>
    public string Classe => current.Class;

    /// <summary>The material that the forge takes for an armour piece.</summary>
    public string RequisitoNome => current.ForgeMaterial;

    /// <summary>The units of it.</summary>
    public int RequisitoQuant => RequisitoNome == "" ? 0 : 1;

    /// <summary>The template, shared by all items of its kind.</summary>
    public Node? Modello => current.Model;

    /// <summary>The three colour numbers; -1 for none.</summary>
    public IReadOnlyList<int> Colori => [.. current.Colours.Select(colour => colour.Number)];

    /// <summary>Their <see cref="ColourKind"/>.</summary>
    public IReadOnlyList<string> ColoriTipo => [.. current.Colours.Select(colour => colour.Kind)];

    /// <summary>The coins that a unit is worth. Bonuses add nothing.</summary>
    public int Valore => current.Value;

    /// <summary>Equal items share a backpack slot.</summary>
    public bool Raggruppabile => current.Stacks;

    /// <summary>The item view offers to use it.</summary>
    public bool Usabile => current.Usable;

    /// <summary>The icon of its type.</summary>
    public Picture? ZainoIconaTipo => current.TypeIcon;

    /// <summary>The icon of its sub-type.</summary>
    public Picture? ZainoIconaSottoTipo => current.SubTypeIcon;
}
