#ifdef VERTEX
void main() { gl_Position = vec4(screenCorner(), 0.0, 1.0); }
#else
uniform sampler2D uScreen;

vec3 pixel(int x, int y) { return texelFetch(uScreen, ivec2(x, y), 0).rgb; }

float brightness(vec3 color) { return dot(color, vec3(0.35, 0.5, 0.15)); }

void main()
{
    // The neighbours' rows and columns are held to the screen once, rather than at every read.
    ivec2 at = ivec2(gl_FragCoord.xy), low = max(at - 1, 0), high = min(at + 1, textureSize(uScreen, 0) - 1);
    vec3 here = pixel(at.x, at.y);
    vec3 left = pixel(low.x, at.y), right = pixel(high.x, at.y), below = pixel(at.x, low.y), above = pixel(at.x, high.y);

    // Blends with the neighbours that lie along the edge rather than across it, which softens its steps and keeps it sharp.
    vec2 slope = abs(vec2(brightness(right - left), brightness(above - below)));
    float level = (slope.y + 0.002) / (slope.x + slope.y + 0.004);
    vec3 along = mix(above + below, left + right, 0.15 + 0.7 * level) * 0.5;
    oColor = vec4(mix(here, along, clamp((slope.x + slope.y) * 8.0 - 0.15, 0.0, 0.66)), 1.0);
}
#endif
