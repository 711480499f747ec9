namespace Whirran.Engine.Input;

/// <summary>An input source whose value is a <typeparamref name="T"/>.</summary>
public interface IReadable<out T> where T : struct
{
    T Read();
}
