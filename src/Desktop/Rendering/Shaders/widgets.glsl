VARYING vec2 vUv;
VARYING vec2 vOffset;
VARYING vec4 vColor;
flat VARYING vec2 vHalfSize;
flat VARYING vec3 vEdge; // corner radius, outline width, 1 / softness

#ifdef VERTEX
layout(location = 4) in vec4 aShape;

uniform vec2 uWindow;

// The edge's values travel in the normal's place.
void main()
{
    vUv = aUv;
    vOffset = aShape.xy;
    vHalfSize = aShape.zw;
    vEdge = aNormal;
    vColor = aColor;
    gl_Position = vec4(aPosition.xy / uWindow * 2.0 - 1.0, 0.0, 1.0);
}
#else
uniform sampler2D uTexture;

void main()
{
    vec2 corner = abs(vOffset) - vHalfSize + vEdge.x;
    float inside = vEdge.x - length(max(corner, 0.0)) - min(max(corner.x, corner.y), 0.0);
    float cover = clamp(min(inside, vEdge.y - inside) * vEdge.z + 0.5, 0.0, 1.0);
    oColor = texture(uTexture, vUv) * vColor * (cover * cover * (3.0 - 2.0 * cover));
}
#endif
