/*
 * Turns the text of a score into a Score in one pass from top to bottom. The first line is the
 * heading; ReadLine takes each later one and defines an instrument or a section, plays sections,
 * or hands the line to the definition opened last. Playing happens at once: Play and PlayBar
 * append notes at the running bar count, so a section and its instruments must stand above the
 * line that plays it.
 */
namespace Vessik.Engine;

/// <summary>Reads a score: its heading, its instruments, its sections, and the order that they are played in.</summary>
internal sealed class ScoreReader
{
    private const float SoftStrength = 0.5f;

    private readonly Dictionary<string, Instrument> _instruments = [];
    private readonly Dictionary<string, Section> _sections = [];
    private readonly List<ScoreNote> _notes = [];
    /// <summary>
    /// Takes a line that has no keyword of its own. An instrument or section line points it at
    /// itself; a play line leaves it as it was.
    /// </summary>
    private Action<RecipeLine> _readIndented = line => throw line.Error("An instrument or a section must come first.");
    /// <summary>
    /// Bars played so far, and so the bar where the next section starts.
    /// </summary>
    private int _bars;

    public static Score Read(string text)
    {
        var lines = RecipeLine.ReadAll(text);
        var reader = new ScoreReader();
        lines[1..].ForEach(reader.ReadLine);
        var heading = lines[0];
        var score = new Score(heading.Word(1), heading.Number("tempo") ?? 120, heading.Number("level") ?? 0, heading.Number("room") ?? 1.5f,
            reader._bars, reader._notes);
        // Waits until the heading and the played tracks have been read, so that no line is checked
        // before its values were asked for.
        lines.ForEach(line => line.RejectUnread());
        return score.Bars > 0 ? score : throw heading.Error("The score plays nothing.");
    }

    private void ReadLine(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "instrument":
                var instrument = _instruments[line.Word(1)] = new Instrument(line.Number("gain") ?? 1, line.Number("reverb") ?? 0);
                _readIndented = layer => instrument.Layers.Add(new SoundLayer(layer));
                break;
            case "section":
                // Looked up before the new section is stored, so a section can only be like one
                // above it, and models cannot form a circle.
                var model = line.Text("like") is { } name ? SectionNamed(name, line) : null;
                var section = _sections[line.Word(1)] = new Section((int?)line.Number("bars") ?? model?.Bars ?? 8, model);
                _readIndented = section.Add;
                break;
            case "play":
                foreach (var played in line.Words[1..])
                    Play(SectionNamed(played, line));
                break;
            default:
                _readIndented(line);
                break;
        }
    }

    private Section SectionNamed(string name, RecipeLine line) => _sections.GetValueOrDefault(name) ?? throw line.Error($"Unknown section \"{name}\".");

    private void Play(Section section)
    {
        foreach (var (name, bars) in section.Tracks)
        {
            var instrument = _instruments.GetValueOrDefault(name) ?? throw bars[0].Line.Error($"Unknown instrument \"{name}\".");
            // Starting at the end of the list keeps a "-" that opens a track from lengthening
            // another track's notes.
            var firstHeld = _notes.Count;
            // A short track repeats: two written bars in a section of eight sound four times.
            // Since firstHeld carries over, a note can be held across a bar line.
            for (var bar = 0; bar < section.Bars; bar++)
                PlayBar(instrument, bars[bar % bars.Count], _bars + bar, ref firstHeld);
        }
        _bars += section.Bars;
    }

    /// <summary>The notes from <paramref name="firstHeld"/> on are the ones that a "-" lengthens.</summary>
    private void PlayBar(Instrument instrument, Bar bar, int start, ref int firstHeld)
    {
        // Steps share the bar evenly: in "x - . x" each is a quarter, so the first note grows to
        // 0.5 and the last starts at 0.75.
        var stepLength = 1.0 / bar.Steps.Length;
        foreach (var (index, step) in bar.Steps.Index())
        {
            if (step == "-")
            {
                for (var held = firstHeld; held < _notes.Count; held++)
                    _notes[held] = _notes[held] with { Length = _notes[held].Length + stepLength };
                continue;
            }
            // A rest moves this too but adds no note, so a "-" after a "." lengthens nothing.
            firstHeld = _notes.Count;
            foreach (var note in step == "." ? [] : step.Split('+'))
            {
                var pitch = note is "x" or "o" ? 1 : bar.Line.Value(note);
                _notes.Add(new ScoreNote(instrument, start + index * stepLength, stepLength, pitch, note == "o" ? SoftStrength : 1));
            }
        }
    }

    private sealed record Bar(RecipeLine Line, string[] Steps);

    private sealed class Section(int bars, Section? model)
    {
        private readonly Dictionary<string, List<Bar>> _own = [];

        public int Bars => bars;

        /// <summary>Its own tracks, and those of its model that it does not replace.</summary>
        public IEnumerable<KeyValuePair<string, List<Bar>>> Tracks => _own.UnionBy(model?.Tracks ?? [], track => track.Key);

        public void Add(RecipeLine line)
        {
            var written = string.Join(' ', line.Words[1..]).Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
            if (written.Length == 0)
                throw line.Error("The line holds no bars.");
            // A further line for the same instrument continues its track. Add lets no track be
            // empty, which Play relies on for bars[0] and the modulo.
            _own[line.Keyword] = [.. _own.GetValueOrDefault(line.Keyword) ?? [], .. written.Select(bar => new Bar(line, bar.Split(' ')))];
        }
    }
}
