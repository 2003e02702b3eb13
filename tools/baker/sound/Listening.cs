namespace Ravenmoor.Baker;

/// <summary>Renders chosen recipes and scores as WAV files, for a person to listen to while writing them.</summary>
public static class Listening
{
    /// <summary>Writes one file for each clip of each source, named after the clip.</summary>
    /// <exception cref="SourceException">A source is broken, or is no recipe or score.</exception>
    public static void Write(AssetFolder assets, IEnumerable<string> sources, string folder)
    {
        var wanted = sources.Select(Path.GetFullPath).ToHashSet();
        var jobs = new SoundStage().Plan(assets).Where(job => wanted.Contains(job.Source.File)).ToList();

        // Otherwise such a file would give nothing, and say nothing of it.
        if (wanted.Except(jobs.Select(job => job.Source.File)).FirstOrDefault() is { } unheard)
            throw new SourceException(new(unheard), "there is no such recipe or score under sounds/ or music/");

        var target = Directory.CreateDirectory(folder).FullName;
        foreach (var clip in jobs.SelectMany(job => job.Bake()))
            File.WriteAllBytes(Path.Combine(target, $"{ResourceLibrary.NameOf(clip.Path)}.wav"), clip.Bytes);
    }
}
