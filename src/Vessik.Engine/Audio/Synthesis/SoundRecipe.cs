/*
 * Reads sound effects from a text and turns each into a clip that can render itself in several
 * slightly different takes. ReadAll gathers headings and their layers, then ToClip gives the clip
 * one function per take. Such a function mixes the layers, adds the hall if there is one, and
 * evens the loudness last, so that the level covers the echo too.
 */
namespace Vessik.Engine;

/// <summary>One sound effect: a "sound" line, and below it a line for each layer.</summary>
internal sealed class SoundRecipe
{
    private readonly List<SoundLayer> _layers = [];
    private readonly RecipeLine _heading;
    private readonly float _level;
    private readonly float _reverb;
    private readonly float _room;
    private readonly int _takes;
    private readonly ClipUse _use;

    // A take after the first is a little higher or lower, and a little quieter.
    private static readonly float[] TakePitch = [1, 1.045f, 0.96f, 1.02f, 0.98f];
    /// <summary>
    /// Added to the recipe's level, and indexed by take like TakePitch, so it needs at least as
    /// many entries. Take 0 leaves pitch and level as written.
    /// </summary>
    private static readonly float[] TakeLevel = [0, -1.2f, -0.6f, -1.8f, -0.9f];

    private SoundRecipe(RecipeLine heading)
    {
        _heading = heading;
        _level = heading.Number("level") ?? 0;
        _reverb = heading.Number("reverb") ?? 0;
        _room = heading.Number("room") ?? 0.7f;
        // Kept within the tables above, since a take is an index into them: 9 becomes 5, and 2.7
        // is cut to 2.
        _takes = (int)Math.Clamp(heading.Number("takes") ?? 1, 1, TakePitch.Length);
        _use = new ClipUse(Choice(heading, "voices", VoiceGroup.Callers));
        heading.RejectUnread();
    }

    /// <summary>A setting whose value is one of an enumeration's names, written in lower case; any other is an error.</summary>
    private static T Choice<T>(RecipeLine line, string name, T unset)
        where T : struct, Enum
    {
        if (line.Text(name) is not { } text)
            return unset;
        var names = Enum.GetNames<T>().Select(choice => choice.ToLowerInvariant()).ToArray();
        // GetNames and GetValues list an enumeration in the same order, so an index into one fits
        // the other.
        return Array.IndexOf(names, text) is >= 0 and var index
            ? Enum.GetValues<T>()[index]
            : throw line.Error($"\"{text}\" is not one of {string.Join(", ", names)} for \"{name}\".");
    }

    /// <summary>
    /// Extra seconds for the echo to ring out: a room of 0.7 adds 0.42. By then it has fallen by
    /// about 36 of its 60 dB, and AddReverb fades out the rest.
    /// </summary>
    private float Tail => _reverb > 0 ? _room * 0.6f : 0;

    public static List<AudioClip> ReadAll(string text)
    {
        var recipes = new List<SoundRecipe>();
        foreach (var line in RecipeLine.ReadAll(text))
        {
            if (line.Keyword == "sound")
                recipes.Add(new SoundRecipe(line));
            else if (recipes is [.., var recipe])
                recipe._layers.Add(new SoundLayer(line));
            else
                throw line.Error("A layer needs a sound line above it.");
        }
        // Waits for the last line, because a recipe's layers come below its heading.
        return recipes.ConvertAll(recipe => recipe.ToClip());
    }

    private AudioClip ToClip() => _layers.Count > 0
        ? new AudioClip(_heading.Word(1), _layers.Max(layer => layer.EndFor(0)) + Tail,
            [.. Enumerable.Range(0, _takes).Select(take => (Func<float[]>)(() => Render(take)))])
        { Use = _use }
        : throw _heading.Error("The sound has no layers.");

    private float[] Render(int take)
    {
        var stereo = LayerVoice.Render(_layers, TakePitch[take], heldSeconds: 0, Tail, variant: take);
        if (_reverb > 0)
            AddReverb(stereo);
        return Loudness.Even(stereo, _level + TakeLevel[take]);
    }

    private void AddReverb(float[] stereo)
    {
        // A new hall for each render, so no echo carries over from another take.
        var hall = new Reverb(_room);
        var fadeLength = LayerVoice.Samples(Tail);
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var (left, right) = hall.Run(0.5f * (stereo[i] + stereo[i + 1]));
            // Counts single floats, two to a stereo frame, against a length in frames: the echo
            // stays full until half the tail is left, then falls evenly towards zero.
            var wet = _reverb * Math.Min((float)(stereo.Length - i) / fadeLength, 1);
            stereo[i] += left * wet;
            stereo[i + 1] += right * wet;
        }
    }
}
