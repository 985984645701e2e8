namespace Brevant.Engine;

/// <summary>Where preferences are kept between runs. Each value is an int, a float or a string.</summary>
public interface IPreferenceStorage
{
    IReadOnlyDictionary<string, object> Read();

    /// <summary>Takes a snapshot, which it may write in the background.</summary>
    void Write(IReadOnlyDictionary<string, object> values);

    /// <summary>Returns once the last snapshot is safe.</summary>
    void WaitUntilWritten();
}
