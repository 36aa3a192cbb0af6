"""Colours as '#RRGGBB' text, mixed channel by channel in 0-255 steps."""


def rgb(c):
    """'#RRGGBB' (the '#' optional) as three ints 0-255."""
    c = c.lstrip('#')
    return tuple(int(c[i:i + 2], 16) for i in (0, 2, 4))


def hexc(t):
    """Three channel values, rounded and kept within 0-255, as '#RRGGBB'."""
    return '#%02X%02X%02X' % tuple(max(0, min(255, int(round(v)))) for v in t)


def mix(a, b, t):
    """Colour a moved toward b by t (0 gives a, 1 gives b)."""
    ra, rb = rgb(a), rgb(b)
    return hexc(tuple(ra[i] + (rb[i] - ra[i]) * t for i in range(3)))


def lighter(c, t=0.3):
    return mix(c, '#FFFFFF', t)


def saturate(c, amount=0.15):
    """The channels pushed away from their mean by AMOUNT: a little more saturated (tapable things)."""
    r, g, b = rgb(c)
    m = (r + g + b) / 3.0
    return hexc((r + (r - m) * amount, g + (g - m) * amount, b + (b - m) * amount))
