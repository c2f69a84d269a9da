using System.Text.Json.Serialization;
namespace Avatarium.Core;

/// <summary>The catalog configuration document ("Make/faceConfig"), read by member name.</summary>
public sealed class CatalogConfig
{
    [JsonPropertyName("global")]
    public CatalogSwitches Global { get; set; } = new();

    /// <summary>Treasure chest rewards: chest key ("1".."N") to the picture strings it grants.</summary>
    [JsonPropertyName("makeTChestObj")]
    public OrderedDictionary<string, List<string>> ChestRewards { get; set; } = new();

    /// <summary>Default avatar for an empty saved list, under "boy" and "girl".</summary>
    [JsonPropertyName("historyDefAvatar")]
    public OrderedDictionary<string, List<string>> EmptyListDefaultAvatar { get; set; } = new();

    /// <summary>Default avatar for a new design, under "boy" and "girl"; its "boy" list fixes each type's default picture.</summary>
    [JsonPropertyName("makeDefAvatar")]
    public OrderedDictionary<string, List<string>> NewDesignDefaultAvatar { get; set; } = new();

    [JsonPropertyName("typesStyle")]
    public TypeBarLabelColors TypeBarLabels { get; set; } = new();

    /// <summary>Colour groups: group id to colours of six hex digits.</summary>
    [JsonPropertyName("typesColorGroup")]
    public OrderedDictionary<string, List<string>> ColorGroups { get; set; } = new();

    /// <summary>Paired pictures whose second copy draws another picture of the same type (a wink, a side glance):
    /// picture name to the twin's picture name. The twin is baked on the same crop, so it takes the same place.</summary>
    [JsonPropertyName("pairTwinPics")]
    public OrderedDictionary<string, string> PairTwinPics { get; set; } = new();

    /// <summary>Hair a hat replaces: hat picture name to (hair picture name to the picture drawn instead, or the hair
    /// type's clear name to draw none). The picture drawn instead lies in the hair's folder and is baked on the hair's
    /// crop, so it takes the same place; it is no part of its own (not in the face list). A hat or hair the map does
    /// not name draws as it is.</summary>
    [JsonPropertyName("hatHairSwaps")]
    public OrderedDictionary<string, OrderedDictionary<string, string>> HatHairSwaps { get; set; } = new();

    /// <summary>The colour a full-colour picture mostly shows (backgrounds), for keeping random colours apart; a
    /// picture it does not name counts as white, so a tinted picture shows its tint.</summary>
    [JsonPropertyName("pictureMainColors")]
    public OrderedDictionary<string, string> PictureMainColors { get; set; } = new();

    /// <summary>Every part type by name; re-ordered by sort (highest first, stable) when loaded.</summary>
    [JsonPropertyName("types")]
    public OrderedDictionary<string, PartTypeConfig> Types { get; set; } = new();
}
