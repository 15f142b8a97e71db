using System.CommandLine;

namespace Vessik.Playtest;

/// <summary>One verb of the tool's command line.</summary>
public interface IVerb
{
    Command Build();
}
