/*
 * Loads the sound effects and the music clips into two dictionaries, keyed by asset name, when the
 * component is created.
 */
namespace Brevant.Velmora;

public sealed class SoundResourcesManager : Component
{
    public Dictionary<string, AudioClip> effects = [];
    public Dictionary<string, AudioClip> musics = [];

    protected override void OnCreate()
    {
        effects = AResourcesManager.LoadDictionary<AudioClip>("Sounds/Effects");
        musics = AResourcesManager.LoadDictionary<AudioClip>("Sounds/Musics");
    }
}
