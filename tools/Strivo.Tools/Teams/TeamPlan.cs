namespace Strivo.Tools.Teams;

/// <summary>One team to author: who it is, how it dresses and how good it is.</summary>
sealed record TeamPlan(int Id, string Name, string Short, string Country, string[] Pools, string SkinMix, KitSpec Home,
    KitSpec? Away, string Crest, string Emblem, int Rating, string? Flag)
{
    public bool IsNation => Flag != null;
}
