namespace Whirran.Content.Models;

/// <summary>What shows in an open mouth.</summary>
internal enum Teeth
{
    None,
    Fangs,
    Buck,
    Saw,
}
