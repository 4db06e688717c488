namespace Platform.Input;

/// <summary>Hears each pointer event as it is applied. Moves and releases of pointers that never pressed are to be ignored.</summary>
interface IPointerSink
{
    void Press(int id, Vector2 position, float pressure);

    void Move(int id, Vector2 position, float pressure);

    void Release(int id);

    void TurnWheel(Vector2 position, float notches);
}
