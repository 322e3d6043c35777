namespace Strivo.Game.Presentation.Stadium;

/// <summary>
/// One stadium of the stadium choice (content "stadiums/variants/*.json"): its stands, colours, roof, lights,
/// board sponsors and the grass patterns a match may mow. Colours are "#RRGGBB".
/// </summary>
public sealed class StadiumVariant
{
    public string _about = "";
    /// <summary>Shown in the stadium choice.</summary>
    public string Name = "Stadium";
    /// <summary>Place in the stadium choice; the catalogue lists variants by it.</summary>
    public int Order;
    /// <summary>Names of <see cref="GrassPattern"/> values; a match picks one of them.</summary>
    public string[] GrassPatterns = { "Stripes" };
    public string GrassLight = "#62A640";
    public string GrassDark = "#4F9134";
    /// <summary>The track and concrete round the grass.</summary>
    public string Ground = "#30343C";
    /// <summary>Walls, tier fronts and concourse.</summary>
    public string Structure = "#B9BFCB";
    /// <summary>The club colour band along the tier fronts.</summary>
    public string Trim = "#0A1430";
    /// <summary>Seat colours, one a tier (repeated when there are more tiers).</summary>
    public string[] Seats = { "#1F3F9A" };
    public string Roof = "#DDE2EA";
    public string RoofUnderside = "#2C3340";
    public bool HasRoof = true;
    /// <summary>How far the roof reaches beyond the front of the top tier toward the pitch.</summary>
    public float RoofOverhang = 6;
    /// <summary>"Roof": lamp banks along the roof edges; "Pylons": four corner towers.</summary>
    public string Floodlights = "Roof";
    /// <summary>Distance from the touchline (far side), goal line (ends) and near touchline to the stand front.</summary>
    public float FarSetback = 6.5f;
    public float EndSetback = 7.5f;
    public float NearSetback = 7;
    public StandTier[] FarTiers = { new() };
    public StandTier[] EndTiers = { new() };
    /// <summary>The near side has one low tier only: it stays under the broadcast camera's view of the pitch.</summary>
    public StandTier NearTier = new() { Depth = 11, Rise = 6 };
    /// <summary>Names from "stadiums/sponsors.json", in board order.</summary>
    public string[] Sponsors = Array.Empty<string>();
    /// <summary>Share of seats taken, 0..1.</summary>
    public float CrowdFill = 0.9f;
    /// <summary>Shirt colours seen in the crowd.</summary>
    public string[] CrowdColors = { "#D7263D", "#F4F7FF", "#1F3F9A" };
}

/// <summary>A tier of seats: it starts <see cref="Gap"/> behind the tier below (or the stand front) with a
/// front wall <see cref="FrontHeight"/> high, and rises <see cref="Rise"/> over <see cref="Depth"/>.</summary>
public sealed class StandTier
{
    public float Gap;
    public float FrontHeight = 1.2f;
    public float Depth = 12;
    public float Rise = 6.5f;
}
