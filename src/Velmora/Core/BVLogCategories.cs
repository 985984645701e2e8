namespace Brevant.Velmora;

/// <summary>The verbose logs, which only a test build writes.</summary>
[Flags]
public enum BVLogCategories
{
    None = 0,
    VLResourceLoad = 1,
    VLRequests = 2,
    AdMediation = 4,
}
