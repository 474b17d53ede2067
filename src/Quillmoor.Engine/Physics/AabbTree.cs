/*
 * Finds the few items near a box or along a ray without testing them all. Nodes live in one array
 * and refer to each other by index; Insert returns a leaf's index, which the caller keeps for
 * Update, Remove and ItemOf. Insertion walks down to the cheapest sibling and joins the two under
 * a new parent, and removal dissolves that parent again. Both then climb to the root through
 * Refit, which rebalances and recomputes boxes and heights. Query and Ray walk down from the root
 * with a shared stack, skipping subtrees whose box misses.
 */
using System.Numerics;

namespace Quillmoor.Engine.Physics;

/// <summary>
/// The broad phase: a balanced tree of fattened boxes, one leaf per collider. A leaf only moves
/// in the tree when its shape leaves its fattened box, so small movements cost nothing.
/// </summary>
internal sealed class AabbTree<T> where T : class
{
    private const int Null = -1;
    /// <summary>
    /// World units added on each side. A box spanning 0 to 1 is stored as -0.1 to 1.1, so a shift
    /// of 0.05 keeps the leaf in place and one of 0.2 reinserts it.
    /// </summary>
    private const float Fatten = 0.1f;

    /// <summary>
    /// An inner node has two children and no item; a leaf has an item and neither child, which is
    /// why testing Left alone is enough. Height is 0 at a leaf.
    /// </summary>
    private struct Node
    {
        public Aabb Box;
        public int Parent, Left, Right, Height;
        public T? Item;
        public bool IsLeaf => Left == Null;
    }

    private Node[] nodes = new Node[64];
    private int count;
    /// <summary>
    /// Head of a linked list of released nodes, chained through their Parent fields.
    /// </summary>
    private int free = Null;
    private int root = Null;
    /// <summary>
    /// Kept between walks to avoid allocating. Query and Ray both use it from the bottom up, so a
    /// visitor must not start another walk on the same tree.
    /// </summary>
    private int[] stack = new int[128];

    public int Insert(in Aabb box, T item)
    {
        int leaf = Allocate();
        nodes[leaf].Box = box.Grown(Fatten);
        nodes[leaf].Item = item;
        nodes[leaf].Height = 0;
        InsertLeaf(leaf);
        return leaf;
    }

    /// <summary>
    /// The index goes back to the free list and may be handed to a later node, so the caller must
    /// drop it.
    /// </summary>
    public void Remove(int leaf)
    {
        RemoveLeaf(leaf);
        Release(leaf);
    }

    /// <summary>Moves a leaf when its shape has left the fattened box; true when it moved.</summary>
    public bool Update(int leaf, in Aabb box)
    {
        if (nodes[leaf].Box.Contains(box)) return false;
        // The leaf is unlinked but not released, so its index and item survive the move and the
        // caller's handle stays valid.
        RemoveLeaf(leaf);
        nodes[leaf].Box = box.Grown(Fatten);
        InsertLeaf(leaf);
        return true;
    }

    public T ItemOf(int leaf) => nodes[leaf].Item!;

    /// <summary>Every item whose fattened box overlaps <paramref name="box"/>.</summary>
    public void Query(in Aabb box, List<T> results)
    {
        if (root == Null) return;
        int top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            int id = stack[--top];
            ref var n = ref nodes[id];
            if (!n.Box.Overlaps(box)) continue;
            if (n.IsLeaf) { results.Add(n.Item!); continue; }
            Push(ref top, n.Left);
            Push(ref top, n.Right);
        }
    }

    /// <summary>
    /// Walks leaves along a ray, nearest boxes first where cheap. <paramref name="visit"/> gets
    /// each candidate and returns the new maximum distance (the current best hit).
    /// </summary>
    public void Ray<TVisitor>(Vector3 origin, Vector3 direction, float maxDistance, ref TVisitor visitor) where TVisitor : struct, IRayVisitor<T>
    {
        if (root == Null) return;
        var inv = new Vector3(Reciprocal(direction.X), Reciprocal(direction.Y), Reciprocal(direction.Z));
        int top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            int id = stack[--top];
            ref var n = ref nodes[id];
            // Tested again on popping, because a hit found since this node was pushed may have
            // shortened maxDistance enough to rule it out.
            if (n.Box.RayEntry(origin, inv, maxDistance) > maxDistance) continue;
            if (n.IsLeaf)
            {
                maxDistance = visitor.Visit(n.Item!, maxDistance);
                continue;
            }
            float dl = nodes[n.Left].Box.RayEntry(origin, inv, maxDistance);
            float dr = nodes[n.Right].Box.RayEntry(origin, inv, maxDistance);
            // Push the farther child first so the nearer is walked first and prunes the other.
            if (dl <= dr)
            {
                if (dr <= maxDistance) Push(ref top, n.Right);
                if (dl <= maxDistance) Push(ref top, n.Left);
            }
            else
            {
                if (dl <= maxDistance) Push(ref top, n.Left);
                if (dr <= maxDistance) Push(ref top, n.Right);
            }
        }
    }

    /// <summary>
    /// Keeps the reciprocal finite. With an infinite one, an origin lying exactly on a face plane
    /// would give 0 times infinity, which is NaN, and spoil the slab comparisons.
    /// </summary>
    private static float Reciprocal(float d) => MathF.Abs(d) < 1e-20f ? (d < 0 ? -1e20f : 1e20f) : 1f / d;

    private void Push(ref int top, int id)
    {
        if (top == stack.Length) Array.Resize(ref stack, stack.Length * 2);
        stack[top++] = id;
    }

    /// <summary>
    /// Reuses the last released node first and doubles the array only when none is left. Growth
    /// replaces the array, so callers hold indices, not refs, across this call.
    /// </summary>
    private int Allocate()
    {
        if (free == Null)
        {
            if (count == nodes.Length) Array.Resize(ref nodes, nodes.Length * 2);
            int id = count++;
            nodes[id] = new Node { Parent = Null, Left = Null, Right = Null };
            return id;
        }
        int f = free;
        free = nodes[f].Parent;
        nodes[f] = new Node { Parent = Null, Left = Null, Right = Null };
        return f;
    }

    private void Release(int id)
    {
        // Drops the reference so that the free slot does not keep the item alive.
        nodes[id].Item = null;
        nodes[id].Height = -1;
        nodes[id].Parent = free;
        free = id;
    }

    private void InsertLeaf(int leaf)
    {
        if (root == Null)
        {
            root = leaf;
            nodes[leaf].Parent = Null;
            return;
        }
        var box = nodes[leaf].Box;
        int index = root;
        while (!nodes[index].IsLeaf)
        {
            int left = nodes[index].Left, right = nodes[index].Right;
            float area = nodes[index].Box.SurfaceArea;
            float combined = nodes[index].Box.Union(box).SurfaceArea;
            // Surface area stands for how likely a walk is to enter a box. Stopping here costs a
            // new parent of the combined area; going down enlarges this node instead, and both
            // children inherit that growth. With area 6 and combined 10, stopping costs 20 and the
            // inherited part is 8, so a leaf child whose union has area 10 costs 18 and wins.
            float cost = 2f * combined;
            float inheritance = 2f * (combined - area);
            float costLeft = ChildCost(left, box, inheritance);
            float costRight = ChildCost(right, box, inheritance);
            if (cost < costLeft && cost < costRight) break;
            index = costLeft < costRight ? left : right;
        }

        int sibling = index;
        int oldParent = nodes[sibling].Parent;
        int newParent = Allocate();
        nodes[newParent].Parent = oldParent;
        nodes[newParent].Box = box.Union(nodes[sibling].Box);
        nodes[newParent].Height = nodes[sibling].Height + 1;
        nodes[newParent].Left = sibling;
        nodes[newParent].Right = leaf;
        nodes[sibling].Parent = newParent;
        nodes[leaf].Parent = newParent;
        if (oldParent == Null) root = newParent;
        else if (nodes[oldParent].Left == sibling) nodes[oldParent].Left = newParent;
        else nodes[oldParent].Right = newParent;

        // Starts at the new parent, since the ancestors' boxes and heights do not yet include the
        // leaf.
        Refit(nodes[leaf].Parent);
    }

    private float ChildCost(int child, in Aabb box, float inheritance)
    {
        var union = box.Union(nodes[child].Box);
        // A leaf child would need a new parent with the whole union's area; an inner child only
        // grows, so just the increase counts.
        return nodes[child].IsLeaf ? union.SurfaceArea + inheritance : union.SurfaceArea - nodes[child].Box.SurfaceArea + inheritance;
    }

    private void RemoveLeaf(int leaf)
    {
        if (leaf == root) { root = Null; return; }
        int parent = nodes[leaf].Parent;
        int grand = nodes[parent].Parent;
        // A parent with one child would break the two-children rule, so the sibling takes the
        // parent's place and the parent is released.
        int sibling = nodes[parent].Left == leaf ? nodes[parent].Right : nodes[parent].Left;
        if (grand != Null)
        {
            if (nodes[grand].Left == parent) nodes[grand].Left = sibling; else nodes[grand].Right = sibling;
            nodes[sibling].Parent = grand;
            Release(parent);
            Refit(grand);
        }
        else
        {
            root = sibling;
            nodes[sibling].Parent = Null;
            Release(parent);
        }
    }

    /// <summary>
    /// Must start at an inner node, as it reads both children. Rotation comes first and may put
    /// another node in this position, so the climb goes on from the index Balance returns.
    /// </summary>
    private void Refit(int index)
    {
        while (index != Null)
        {
            index = Balance(index);
            int l = nodes[index].Left, r = nodes[index].Right;
            nodes[index].Height = 1 + Math.Max(nodes[l].Height, nodes[r].Height);
            nodes[index].Box = nodes[l].Box.Union(nodes[r].Box);
            index = nodes[index].Parent;
        }
    }

    // Tree rotation keeping heights within one, as in an AVL tree.
    private int Balance(int a)
    {
        ref var A = ref nodes[a];
        // Below height 2 both children are leaves or were before this change, so no rotation is
        // needed.
        if (A.IsLeaf || A.Height < 2) return a;
        int b = A.Left, c = A.Right;
        int balance = nodes[c].Height - nodes[b].Height;
        if (balance > 1) return Rotate(a, c, b, rightHeavy: true);
        if (balance < -1) return Rotate(a, b, c, rightHeavy: false);
        return a;
    }

    /// <summary>
    /// Lifts the taller child above its parent a and returns it as the new subtree root. That child
    /// is at least two levels higher than the other, so it has children f and g to share out.
    /// </summary>
    private int Rotate(int a, int up, int other, bool rightHeavy)
    {
        int f = nodes[up].Left, g = nodes[up].Right;
        nodes[up].Left = a;
        nodes[up].Parent = nodes[a].Parent;
        nodes[a].Parent = up;
        int p = nodes[up].Parent;
        if (p != Null)
        {
            if (nodes[p].Left == a) nodes[p].Left = up; else nodes[p].Right = up;
        }
        else root = up;

        int keep, give;
        // The taller grandchild stays near the top and the other fills the gap in a. With other at
        // height 0, f at 1 and g at 0, a ends at 1 and up at 2, where a stood at 3 before.
        if (nodes[f].Height > nodes[g].Height) { keep = f; give = g; }
        else { keep = g; give = f; }
        nodes[up].Right = keep;
        if (rightHeavy) nodes[a].Right = give; else nodes[a].Left = give;
        nodes[give].Parent = a;
        // The lowered node comes first, because up's box and height are built from it.
        nodes[a].Box = nodes[other].Box.Union(nodes[give].Box);
        nodes[up].Box = nodes[a].Box.Union(nodes[keep].Box);
        nodes[a].Height = 1 + Math.Max(nodes[other].Height, nodes[give].Height);
        nodes[up].Height = 1 + Math.Max(nodes[a].Height, nodes[keep].Height);
        return up;
    }
}

/// <summary>
/// Lets Ray hand candidates to an exact test. Returning maxDistance unchanged reports a miss; a
/// smaller value prunes the boxes beyond it. Ray takes the visitor as a struct by ref, so what it
/// records is still there for the caller afterwards.
/// </summary>
internal interface IRayVisitor<in T>
{
    /// <summary>Tests one candidate; returns the distance still worth searching.</summary>
    float Visit(T item, float maxDistance);
}
