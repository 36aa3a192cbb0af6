"""One-point perspective of a box room, as the bathroom and the toilet draw it."""


class View:
    """Vanishing point (vx, vy), back wall from x0 to x1 with its floor line at yf; tile: the tile size
    at the back wall; focal: the eye's distance, for spacing the joints in depth."""

    def __init__(self, vx, vy, x0, x1, yf, tile=36.0, focal=443.0):
        self.vx, self.vy, self.x0, self.x1, self.yf = vx, vy, x0, x1, yf
        self.tile, self.focal = tile, focal

    def at(self, xb, yb, k):
        """Point (xb, yb) on the back-wall plane brought k times nearer."""
        return (self.vx + (xb - self.vx) * k, self.vy + (yb - self.vy) * k)

    def k_for_x(self, xb, x):
        return (x - self.vx) / (xb - self.vx)

    def k_for_y(self, yb, y):
        return (y - self.vy) / (yb - self.vy)

    def depth_ks(self, n, step=None):
        """k of the tile joints in depth, from the back wall toward the eye."""
        step = self.tile if step is None else step
        ks = []
        for i in range(n):
            d = 1 - i * step / self.focal
            if d <= 0.05:
                break
            ks.append(1 / d)
        return ks
