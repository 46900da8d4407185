/*
 * Gathers music and effects as clips with output paths, renders them in parallel to wave files,
 * and writes an XML list of them. Grooves are read first because the scores refer to them.
 */
using System.Xml.Linq;

namespace Quorvale.Baker.Sound;

/// <summary>Synthesises every effect and piece of music, and writes the list from which the game loads them.</summary>
public sealed class SoundFamily : Family
{
    public override void Bake(Batch batch)
    {
        var grooves = Groove.Read(batch.Source("grooves.txt"));
        // This query is lazy: scores are parsed when the array below is filled, so a faulty one
        // stops the bake before any sound is rendered.
        var music = batch.Workspace.SourcesIn($"{Name}/music", "*.txt")
            .Select(file => (file.Name, Score: Score.Read(file, grooves)))
            .Select(piece => new Clip(piece.Name, _ => Band.Play(piece.Score)));
        (string Path, Clip Clip)[] listed =
        [
            .. In("Audio/music", music),
            .. In("Audio/music/logo_intro", [MenuSounds.MakerLogo]),
            .. In("Audio/fx/crowd", CrowdSounds.All),
            .. In("Audio/fx/menus", MenuSounds.All),
            .. In("Audio/fx/play", PlaySounds.All),
            .. In("Audio/fx/voices", VoiceSounds.All),
            .. In("Audio/fx/world", WorldSounds.All),
        ];
        // Film sounds are rendered too but stay out of the XML list. Clips render concurrently, so
        // they must not change shared signals such as the drum kit.
        Parallel.ForEach(listed.Concat(In("Video", FilmSounds.All)), entry => batch.Wav(entry.Path, entry.Clip.Render().Samples, Signal.Rate));

        var files = listed.Select(entry => new XElement("audioFile", new XAttribute("fileName", entry.Path)));
        batch.Xml("Data/audioFiles", new XElement("audio", new XElement("audioFiles", files)));
    }

    private static IEnumerable<(string Path, Clip Clip)> In(string folder, IEnumerable<Clip> clips) =>
        clips.Select(clip => ($"{folder}/{clip.Key}", clip));
}
