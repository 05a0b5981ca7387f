/*
 * Turns the contacts reported during a step into enter, stay and exit calls on components. Report
 * gathers them by key, and Deliver then compares them with those of the step before, sorts the
 * changes and tells both sides of each. Deliver has to run once after a step's reports, since it
 * also makes them the contacts that the next step is compared with.
 */
using Chicane.Engine.Scenes;
using Chicane.Engine.Storage;

namespace Chicane.Engine.Physics.Solver;

/// <summary>Compares each step's contacts with the last one's, and tells the components of enter, stay and exit.</summary>
internal sealed class ContactBook
{
    private readonly List<(Contact Contact, Change Change)> _news = [];
    private Dictionary<long, Contact> _touching = [];
    private Dictionary<long, Contact> _reported = [];

    private enum Change
    {
        /// <summary>
        /// Deliver sorts by these values, so exits are told first and enters last.
        /// </summary>
        Exit,
        Stay,
        Enter,
    }

    public bool IsTouching(Collider trigger, Collider other) => _touching.ContainsKey(Contact.KeyOf(trigger, other, isTrigger: true));

    /// <summary>
    /// The first report of a pair in a step wins; later ones are dropped.
    /// </summary>
    public void Report(Contact contact) => _reported.TryAdd(contact.Key, contact);

    /// <summary>Forgets the contacts between two layers, so that any that go on count as new.</summary>
    public void Interrupt(int a, int b)
    {
        foreach (var (key, contact) in _touching)
        {
            var pair = (contact.A.Node.Layer, contact.B.Node.Layer);
            if (pair == (a, b) || pair == (b, a))
            {
                // A dictionary allows removal while it is enumerated. No exit is told for the
                // pair, and its next report counts as an enter.
                _touching.Remove(key);
            }
        }
    }

    public void Deliver()
    {
        foreach (var (key, contact) in _touching)
        {
            if (!_reported.ContainsKey(key))
            {
                _news.Add((contact, Change.Exit));
            }
        }

        foreach (var (key, contact) in _reported)
        {
            _news.Add((contact, _touching.ContainsKey(key) ? Change.Stay : Change.Enter));
        }

        (_touching, _reported) = (_reported, _touching);
        // Swapped and emptied before anyone is told, so a component that calls back into physics
        // finds this step's contacts as the touching ones.
        _reported.Clear();
        _news.Sort(static (a, b) => Order(a).CompareTo(Order(b)));
        foreach (var (contact, change) in _news)
        {
            // Asked just before telling, because a component told earlier in this loop may have
            // switched a collider off.
            if (contact.IsCurrent)
            {
                var (a, b, isTrigger) = contact;
                Tell(a, new Collision(b, contact.Point, contact.Normal, contact.RelativeVelocity), isTrigger, change);
                Tell(b, new Collision(a, contact.Point, -contact.Normal, -contact.RelativeVelocity), isTrigger, change);
            }
        }

        _news.Clear();
    }

    /// <summary>
    /// Within a kind of change, the earlier contact goes first. The key settles ties, as the sort
    /// is not stable; its sign only marks triggers, so it is dropped.
    /// </summary>
    private static (int, float, long) Order((Contact Contact, Change Change) news) =>
        ((int)news.Change, news.Contact.When, Math.Abs(news.Contact.Key));

    private static void Tell(Collider own, Collision collision, bool isTrigger, Change change)
    {
        // Read before the collider's own node is told, since its components may change the owner.
        var bodyNode = own.Owner?.Node;

        // A pickup that the other side has just switched off still learns of the touch.
        Tell(own.Node, collision, isTrigger, change, evenIfOff: !own.Node.IsActiveInScene);
        if (bodyNode is not null && bodyNode != own.Node)
        {
            Tell(bodyNode, collision, isTrigger, change);
        }
    }

    private static void Tell(Node node, Collision collision, bool isTrigger, Change change, bool evenIfOff = false)
    {
        // Count and activity are read again on each turn: a component may alter the list or switch
        // the node off, which ends the telling unless the node was already off.
        for (var i = 0; i < node.Components.Count && (evenIfOff || node.IsActiveInScene); i++)
        {
            var component = node.Components[i];
            try
            {
                Call(component, collision, isTrigger, change);
            }
            catch (Exception exception)
            {
                // One component's failure does not keep the news from the rest.
                Log.Exception(exception, component);
            }
        }
    }

    private static void Call(Component component, in Collision collision, bool isTrigger, Change change)
    {
        switch (isTrigger, change)
        {
            case (true, Change.Enter):
                component.OnTriggerEnter(collision.Collider);
                break;
            case (true, Change.Stay):
                component.OnTriggerStay(collision.Collider);
                break;
            case (true, Change.Exit):
                component.OnTriggerExit(collision.Collider);
                break;
            case (false, Change.Enter):
                component.OnCollisionEnter(collision);
                break;
            case (false, Change.Stay):
                component.OnCollisionStay(collision);
                break;
            case (false, Change.Exit):
                component.OnCollisionExit(collision);
                break;
        }
    }
}
