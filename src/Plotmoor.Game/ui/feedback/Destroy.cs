// Removes its node after a delay.
namespace Plotmoor.Game;

public sealed class Destroy : Behaviour
{
    public void DestroySelf(float DestroyDelay) => Invoke(nameof(DestroySelf_), DestroyDelay);

    private void DestroySelf_() => Node.Destroy();
}
