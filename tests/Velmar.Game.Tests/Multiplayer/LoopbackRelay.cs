/*
 * Joins peers in memory by putting each notice straight into the inbox of its receiver, where it
 * waits until that peer calls TryReceive. A link's id is its index in the list, and links are
 * never removed, so ids stay valid after a peer has left. The host has to connect first, because
 * each later peer is announced in its inbox.
 */
using Velmar.Protocol;

namespace Velmar.Game.Tests;

/// <summary>A relay without sockets, for tests that decide who is stepped when.</summary>
internal sealed class LoopbackRelay
{
    private readonly List<Link> links = [];

    public IRelayLink Connect()
    {
        var link = new Link(this, links.Count);
        links.Add(link);
        if (link.LocalClientId != RelayRoute.Host)
        {
            links[RelayRoute.Host].Inbox.Enqueue(new RelayNotice(RelayNoticeKind.PeerJoined, link.LocalClientId));
        }

        return link;
    }

    private sealed class Link(LoopbackRelay relay, int id) : IRelayLink
    {
        public Queue<RelayNotice> Inbox { get; } = new();

        public int LocalClientId => id;

        /// <summary>
        /// The same array is queued for every receiver without a copy, so it must not be changed
        /// after sending.
        /// </summary>
        public void Send(int target, byte[] packet) =>
            Tell(target, new RelayNotice(RelayNoticeKind.Packet, id, packet));

        public void Dismiss(int clientId) => Tell(clientId, new RelayNotice(RelayNoticeKind.Closed, id));

        public bool TryReceive(out RelayNotice notice) => Inbox.TryDequeue(out notice);

        /// <summary>
        /// A host that leaves closes the link of everyone else; another peer only tells the host
        /// that it is gone.
        /// </summary>
        public void Dispose()
        {
            if (id == RelayRoute.Host)
            {
                Dismiss(RelayRoute.Everyone);
            }
            else
            {
                Tell(RelayRoute.Host, new RelayNotice(RelayNoticeKind.PeerLeft, id));
            }
        }

        /// <summary>
        /// The sender is skipped even when the target is everyone, and an id that nobody has is
        /// ignored silently.
        /// </summary>
        private void Tell(int target, RelayNotice notice)
        {
            foreach (var peer in relay.links.Where(peer => peer != this))
            {
                if (target == RelayRoute.Everyone || target == peer.LocalClientId)
                {
                    peer.Inbox.Enqueue(notice);
                }
            }
        }
    }
}
