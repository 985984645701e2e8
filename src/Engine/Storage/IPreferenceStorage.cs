namespace Brevant.Engine;

/// <summary>Where preferences are kept between runs. Each value is an int, a float or a string.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Takes a snapshot, which it may write in the background.</summary>
    void Write(IReadOnlyDictionary<string, object> values);

    /// <summary>Returns once the last snapshot is safe, or has failed to be written.</summary>
    void WaitUntilWritten();

    /// <summary>The last snapshot could not be written. It is tried again until it can be.</summary>
    bool IsFailing => false;

    SaveTrouble Trouble => IsFailing ? SaveTrouble.CannotWrite : SaveTrouble.None;

    /// <summary>Where the save lies that was found damaged with no good copy, so that the run started afresh.</summary>
    string? LostSaveFolder => null;
}
