using System.Text;
using Pomble.Engine.Rendering;

namespace Pomble.Engine.UI.Typography;

public static partial class RichTextParser
{
    /// <summary>The open colours and bold tags and the characters not yet in a run, of one parse.</summary>
    private sealed class ParseState
    {
        // Stands in for the caller's list between parses, so that none is held on to.
        private readonly List<TextRun> Idle = [];

        private Color _baseColor;
        private bool _baseBold;

        public ParseState() => Runs = Idle;

        public List<TextRun> Runs { get; private set; }

        public Stack<Color> Colors { get; } = new();

        public StringBuilder Pending { get; } = new();

        public int BoldDepth { get; set; }

        public Color Current => Colors.Count > 0 ? Colors.Peek() : _baseColor;

        public bool Bold => _baseBold || BoldDepth > 0;

        public void Begin(List<TextRun> runs, Color baseColor, bool baseBold)
        {
            Runs = runs;
            _baseColor = baseColor;
            _baseBold = baseBold;
            BoldDepth = 0;
            Colors.Clear();
            Pending.Clear();
        }

        public void End()
        {
            Runs = Idle;
            Colors.Clear();
            Pending.Clear();
        }

        public void Flush()
        {
            if (Pending.Length > 0)
            {
                Runs.Add(new TextRun(Pending.ToString(), Current, Bold));
                Pending.Clear();
            }
        }
    }
}
