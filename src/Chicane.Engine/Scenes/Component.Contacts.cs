using Chicane.Engine.Physics;

namespace Chicane.Engine.Scenes;

// Contacts are told after each physics step to every component, enabled or not, on the collider's node and on its
// body's node. A collider that is switched off leaves its contacts without an exit.
public abstract partial class Component
{
    protected internal virtual void OnTriggerEnter(Collider other)
    {
    }

    protected internal virtual void OnTriggerStay(Collider other)
    {
    }

    protected internal virtual void OnTriggerExit(Collider other)
    {
    }

    protected internal virtual void OnCollisionEnter(Collision collision)
    {
    }

    protected internal virtual void OnCollisionStay(Collision collision)
    {
    }

    protected internal virtual void OnCollisionExit(Collision collision)
    {
    }
}
