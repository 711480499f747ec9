namespace Whirran.Content.Models;

internal enum Teeth
{
    None,
    Fangs,
    Buck,
    Saw,
}
